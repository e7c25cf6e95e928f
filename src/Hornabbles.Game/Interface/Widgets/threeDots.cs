namespace Hornabbles.Interface;

/// <summary>One, two and three dots on its label, for waiting.</summary>
public sealed class threeDots : Component
{
    static readonly string[] Texts = [". ", ". . ", ". . . "];

    protected override void OnFrame() => Node.Get<Label>().Text = Texts[(int)(Time.Now * 2) % Texts.Length];
}
