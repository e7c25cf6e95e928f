/*
 * Wraps the picture and label of one list entry; OnTap raises an event that UILogScroll joins to
 * report the entry's index.
 */
namespace Hornabbles.Interface;

/// <summary>An entry of a <see cref="UILogScroll"/>.</summary>
public sealed class UILogNode : Component
{
    public required Image ItemRenderer { get; init; }
    public required Label nameLabel { get; init; }
    public Event tap { get; } = new();

    public void SetSprite(Sprite? sprite) => ItemRenderer.Sprite = sprite;

    public void SetName(string name) => nameLabel.Text = name;

    public void OnTap() => tap.Raise();
}
