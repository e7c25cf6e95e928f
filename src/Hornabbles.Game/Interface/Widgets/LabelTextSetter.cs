namespace Hornabbles.Interface;

/// <summary>Takes a label's text from an event, and shows it in the current language's font.</summary>
public sealed class LabelTextSetter : Component
{
    public required Label label { get; init; }
    public int MaterialId { get; init; }

    public void SetText(string text) => label.UpdateText(text, MaterialId);
}
