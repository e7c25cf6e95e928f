namespace Hornabbles.Interface;

/// <summary>Repeats a countdown as "Deal ends in: ...".</summary>
public sealed class DealEndsLabel(Label source, Label cloned) : Component
{
    protected override void OnStep() => cloned.UpdateText(Deal.EndsIn(source.Text));
}
