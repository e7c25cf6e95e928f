/*
 * Steps a prop's sprite through a list, one per accepted tap; taps during the cooldown do nothing.
 */
namespace Hornabbles.World;

public sealed class OnTapChangeSprite : Component, IClickHandler
{
    readonly Cooldown rest = new();
    int step;

    public required IReadOnlyList<Sprite> allSprites { get; init; }
    public required SpriteRenderer mainSprite { get; init; }
    public required ScaleTweener bounce { get; init; }
    public float waitBetweenTaps { get; init; } = 0.25f;
    public Event OnTap { get; } = new();

    public void OnClick(PointerEvent pointer)
    {
        if (!rest.TryStart(waitBetweenTaps))
            return;
        // The step goes up first: with three sprites, taps show 1, 2, 0, so index 0 suits the
        // starting picture.
        mainSprite.Sprite = allSprites[++step % allSprites.Count];
        bounce.PlayTween();
        OnTap.Raise();
    }
}
