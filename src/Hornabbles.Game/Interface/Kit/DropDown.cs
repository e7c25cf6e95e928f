namespace Hornabbles.Interface;

/// <summary>Shows one of some options, and lets the player pick another from a list.</summary>
public sealed class DropDown : Component
{
    public required Label Caption { get; init; }
    public required IReadOnlyList<string> Options { get; set; }
    public int Index { get; set; }

    /// <summary>Raised with the index that the player picked.</summary>
    public Event<int> Picked { get; } = new();

    public void Open() => Dialogs.Choose(Options, Index, index => Picked.Raise(Index = index));

    protected override void OnLateFrame() => Caption.Text = Index >= 0 && Index < Options.Count ? Options[Index] : "";
}
