namespace Hornabbles.Minigames;

/// <summary>One ninth of the mural.</summary>
public sealed class Chip : Component
{
    const float SlideSeconds = 0.12f;

    Routine? slide;

    public required int id { get; init; }

    public void ChipTap() => Node.FindAbove<PuzzleBoardNode>()!.MoveChipToNextNode();

    /// <summary>Only for the eye: the chip is already on its new node.</summary>
    public void SlideFrom(Vector2 offset) =>
        RestartRoutine(ref slide, Tween.Over(SlideSeconds, t => Node.Position = offset * (1 - t), Ease.Out));

    protected override void OnDisable() => Node.Position = Vector2.Zero;
}
