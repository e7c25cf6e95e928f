/*
 * Puts the same sprite on the images and the renderer, moving along the list at each new step of
 * TimedCycle and wrapping at its end.
 */
namespace Hornabbles.Interface;

public sealed class ChangeSpriteOverTime : TimedCycle
{
    int shownStep;

    public IReadOnlyList<Image> img { get; init; } = [];
    public SpriteRenderer? spInGame { get; init; }
    public required IReadOnlyList<Sprite> sprites { get; init; }

    protected override void Show(int step, float share)
    {
        // Show runs every frame, so a step that is already up is skipped.
        if (step == shownStep)
            return;
        shownStep = step;
        foreach (var image in img)
            image.Sprite = sprites[step % sprites.Count];
        spInGame?.Sprite = sprites[step % sprites.Count];
    }
}
