/*
 * Runs one slingshot ball from drag to landing. While a finger is down and canMove is set, OnFrame
 * places the ball and the guide; OnRelease locks the ball and starts Shoot, which pushes it up,
 * waits for it to fall, fades it and opens its collider for a moment. A touch in that moment
 * raises Hit, otherwise the shot counts as a miss. Both ends go through Land, which brings the
 * ball home later. After a miss the ball unlocks itself, but after a hit the listener must call
 * EnableMovement.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>
/// The slingshot's ball. It flies up, sinks away into the gallery, and only then can it hit. Home is its parent's origin.
/// </summary>
public sealed class BulletBehaviour : Component, IPressHandler
{
    const float DraggedSize = 1.5f;
    const float ShrinkRate = 1.25f;
    const float FarShade = 0.5f;
    const float HitSeconds = 0.1f;
    const float ResetSeconds = 1.5f;
    const int FramesPerAverage = 60;
    const float SlowFrame = 0.025f;
    const float SlowMaxForce = 39;
    const float FastMaxForce = 37;

    PointerEvent? finger;
    bool hasAimed;
    /// <summary>
    /// Starts at 38, midway between the two limits, until enough aimed frames have been measured.
    /// </summary>
    float maxForce = (SlowMaxForce + FastMaxForce) / 2;
    (int Frames, float Seconds) aiming;

    public required Body body { get; init; }
    public required Collider collider { get; init; }
    public required Image image { get; init; }
    public required GuideBehaviour guide { get; init; }
    public required ParticleEmitter particles { get; init; }
    public required ParticleEmitter noHitParticles { get; init; }

    public Event<RectAnimations> Hit { get; } = new();
    public bool canMove { get; private set; }

    /// <summary>In the sling, rather than in the air.</summary>
    public bool IsLoaded { get; private set; } = true;

    public void EnableMovement(float delay) => Delay(delay, () => canMove = true);

    public void OnPress(PointerEvent pointer) => finger = pointer;

    public void OnRelease(PointerEvent pointer)
    {
        finger = null;
        // A release while the ball is locked only forgets the finger.
        if (!canMove)
            return;
        // Clearing IsLoaded lets DrawLine snap the band back, and clearing hasAimed lets the
        // aiming sound play again on the next pull.
        canMove = IsLoaded = hasAimed = false;
        guide.HideGuide();
        // The shot is taken from where Aim left the ball, which is already limited to the sling's
        // radius, and not from the pointer.
        StartRoutine(Shoot(new Pull(Node.Position)));
    }

    protected override void OnWake() => collider.Contacts.TriggerEntered.Join(Touched);

    protected override void OnFrame()
    {
        // The finger is remembered even while the ball is locked, so a press made early starts to
        // aim as soon as canMove is set.
        if (finger is not null && canMove)
            Aim(Node.Parent!.ScreenToLocal(finger.Position));
    }

    void Aim(Vector2 pointer)
    {
        if (!hasAimed)
            SoundManager.Play(eSoundClips.TARGET_AIM);
        hasAimed = true;
        var pull = Pull.Towards(pointer);
        (Node.Position, image.Node.Scale) = (pull.Offset, new(DraggedSize));
        if (pointer.Y > 0)
            guide.HideGuide();
        else
            guide.ShowGuide(pull);
        AdaptToFrameRate();
    }

    /// <summary>A shot is pushed once a frame, so what the strongest one needs depends on how long frames are.</summary>
    void AdaptToFrameRate()
    {
        // Sixty aimed frames are averaged, and the count carries on from one shot to the next. If
        // they took 1.8 s, the average of 0.03 is above SlowFrame and the limit becomes 39; at 1 s
        // in all it becomes 37.
        if (aiming.Frames == FramesPerAverage)
        {
            maxForce = aiming.Seconds / aiming.Frames > SlowFrame ? SlowMaxForce : FastMaxForce;
            aiming = default;
        }
        aiming = (aiming.Frames + 1, aiming.Seconds + Time.Delta);
    }

    IEnumerable<Wait> Shoot(Pull pull)
    {
        body.Kind = BodyKind.Dynamic;
        SoundManager.Play(eSoundClips.TARGET_SHOOT);
        // The push weakens by one each frame, so a stronger pull also pushes for longer. A force
        // of 12 gives 12 pushes, 12 down to 1; a full pull with a limit of 38 gives about 37.7 and
        // 38 pushes.
        for (var force = pull.Force(maxForce); force > 0; force--)
        {
            body.AddForce(force * pull.ShotDirection);
            yield return Wait.Frame;
        }
        yield return Wait.Until(() => body.Velocity.Y < 0);
        yield return Wait.For(Fade());

        collider.Enabled = true;
        yield return Wait.RealSeconds(HitSeconds);
        // Touched has already landed the ball and disabled the collider, so this was a hit and the
        // miss below must not run.
        if (!collider.Enabled)
            yield break;
        Land(noHitParticles);
        SoundManager.Play(eSoundClips.TARGET_HIT_3);
        // This comes to 1.6 s, just after the Reset that Land set for 1.5 s, so the ball is home
        // before it can be dragged.
        EnableMovement(ResetSeconds + HitSeconds);
    }

    IEnumerable<Wait> Fade()
    {
        // The step grows as left shrinks, so the shade reaches one half after about 0.63 s rather
        // than a full second. By then the scale has dropped from 1.5 to about 0.7. The check on
        // left also keeps the division away from zero.
        for (var (shade, left) = (1f, 1f); shade > FarShade && left > 0; left -= Time.Delta)
        {
            shade -= (1 - FarShade) / left * Time.Delta;
            image.Color = new(shade, shade, shade);
            image.Node.Scale -= new Vector2(ShrinkRate * Time.Delta);
            yield return Wait.Frame;
        }
    }

    void Touched(Collider other)
    {
        // A ball between two targets touches both in one step.
        if (!collider.Enabled || other.Node.Own<RectAnimations>() is not { } target)
            return;
        // Land must come first: it disables the collider, which turns away a second contact in the
        // same step and tells Shoot that the ball has hit.
        Land(particles);
        Hit.Raise(target);
    }

    void Land(ParticleEmitter effect)
    {
        (collider.Enabled, image.Enabled, body.Kind) = (false, false, BodyKind.Kinematic);
        effect.BurstAt(Node);
        Delay(ResetSeconds, Reset);
    }

    void Reset()
    {
        (Node.Position, IsLoaded) = (Vector2.Zero, true);
        (image.Node.Scale, image.Color, image.Enabled) = (Vector2.One, Color.White, true);
    }
}
