/*
 * Plays one curve to open and, where there is one, another to close. On waking, both tweeners are
 * joined to UpdateTransform, which adds each curve value to OriginalScale.
 */
namespace Hornabbles.Interface;

/// <summary>Pops its node open and shut. The curves give the offset from the rest scale.</summary>
public sealed class ScaleTweener : Component
{
    const float TallScreenScale = 0.9f;

    public required CurveTweener tweener { get; init; }
    public CurveTweener? closeTween { get; init; }
    public Vector2 OriginalScale { get; set; } = Vector2.One;
    public bool ChangeOnTallScreen { get; init; }
    public bool RunOnEnable { get; init; }

    public void PlayTween() => Play(tweener, insteadOf: closeTween);

    public void CloseTween() => Play(closeTween, insteadOf: tweener);

    /// <summary>
    /// The value is an offset: with a rest scale of 1, -1 shrinks the node to nothing and 0 leaves
    /// it at rest.
    /// </summary>
    public void UpdateTransform(float value) => Node.Scale = OriginalScale + new Vector2(value);

    protected override void OnWake()
    {
        tweener.UpdateVector.Join(UpdateTransform);
        closeTween?.UpdateVector.Join(UpdateTransform);
    }

    protected override void OnEnable()
    {
        if (!RunOnEnable)
            return;
        // Set before playing, because each value of the tween is added to it.
        if (ChangeOnTallScreen)
            OriginalScale = new(TallScreenScale);
        PlayTween();
    }

    /// <summary>
    /// A tween cut off halfway would otherwise leave the node at an odd size.
    /// </summary>
    protected override void OnDisable() => Node.Scale = OriginalScale;

    void Play(CurveTweener? tween, CurveTweener? insteadOf)
    {
        // Both tweens write the same scale, so the other one must stop first.
        insteadOf?.Stop();
        tween?.Play(this);
    }
}
