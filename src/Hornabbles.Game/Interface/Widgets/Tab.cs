namespace Hornabbles.Interface;

/// <summary>A button with a box that is one of a <see cref="TabSelector"/>'s choices.</summary>
public sealed class Tab : Component
{
    public Color SelectedColor { get; init; } = Tone.Chosen;
    public Color UnSelectedColor { get; init; } = Palette.Lavender;

    /// <summary>The tab's page, where the tabs do not share one.</summary>
    public Node? Content { get; init; }

    public void EnableTab() => Show(isSelected: true);

    public void DisableTab() => Show(isSelected: false);

    void Show(bool isSelected)
    {
        Node.Get<Box>().Color = isSelected ? SelectedColor : UnSelectedColor;
        Node.Get<Button>().Interactable = !isSelected;
        Node.SortOrder = isSelected ? 1 : null;
        Content?.Active = isSelected;
    }
}
