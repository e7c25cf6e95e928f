/*
 * Swaps a sprite between held and idle, and returns to idle whenever enabled, so no earlier hold
 * lingers.
 */
namespace Hornabbles.World;

public sealed class OnHoldChangeSprite : Component
{
    public required SpriteRenderer spRenderer { get; init; }
    public required Sprite idle { get; init; }
    public required Sprite hold { get; init; }

    public void isHolding(bool value) => spRenderer.Sprite = value ? hold : idle;

    protected override void OnEnable() => isHolding(false);
}
