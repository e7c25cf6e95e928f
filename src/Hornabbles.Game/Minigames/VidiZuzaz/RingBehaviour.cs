using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>The ring, which flies as the last stretch of its drag went.</summary>
public sealed class RingBehaviour : Component, IPressHandler
{
    // The ring tells what it has met by the name of its node.
    public const string TargetName = "Character";
    public const string StandName = "Stand";

    public static readonly Vector2 Rest = new(0, -1130);

    const float Top = -900;
    const float Bottom = -1200;
    const float Lost = -2000;
    const float MaxForce = 95;
    const float StrokeGain = 1.5f;
    const float PushFadeRate = 2;
    const float ShrinkRate = 1f / 3;
    const float FarScale = 0.8f;
    const float ArmSeconds = 0.5f;
    const float ReturnSeconds = 1.5f;

    /// <summary>The share of its sideways speed lost in a step over the row, so that it comes down where it was aimed.</summary>
    const float RowDrag = 0.26f;

    /// <summary>Where the ring has been since the drag last turned upwards.</summary>
    readonly List<Vector2> memory = [Rest];
    PointerEvent? finger;
    Vector2 stroke;
    Routine? flight;
    Flight state;

    enum Flight { Resting, Thrown, OverRow, Scored, Returning }

    public required Body rBody { get; init; }
    public required Node rim { get; init; }

    /// <summary>The middle of the ring, which is what scores.</summary>
    public required Collider coolCollider { get; init; }

    public required Node backRing { get; init; }

    public Event<HornabBehaviour> Scored { get; } = new();

    /// <summary>It came down on a drum without having scored.</summary>
    public Event Missed { get; } = new();

    /// <summary>It came down on a drum, or fell out of sight.</summary>
    public Event Landed { get; } = new();

    public Event Returned { get; } = new();
    public bool canDrag => state == Flight.Resting;

    public void OnPress(PointerEvent pointer) => finger = canDrag ? pointer : null;

    public void OnRelease(PointerEvent pointer)
    {
        if (finger is not null)
            ThrowRing();
        finger = null;
    }

    /// <summary>Makes a flying ring solid.</summary>
    /// <returns>False when it is not flying, or has arrived already.</returns>
    public bool ActivateColliders()
    {
        if (state != Flight.Thrown)
            return false;
        (state, rim.Active) = (Flight.OverRow, true);
        Delay(ArmSeconds, () => coolCollider.Enabled = state == Flight.OverRow);
        return true;
    }

    protected override void OnWake()
    {
        coolCollider.Contacts.TriggerEntered.Join(Touched);
        rBody.Contacts.Collided.Join(Bumped);
    }

    protected override void OnFrame()
    {
        if (finger is not null)
            Drag(Node.Parent!.ScreenToLocal(finger.Position));
        if (Node.Y < Lost)
            Land();
    }

    protected override void OnStep()
    {
        if (state is Flight.OverRow or Flight.Scored)
            rBody.Velocity *= new Vector2(1 - RowDrag, 1);
    }

    void Drag(Vector2 pointer)
    {
        if (memory[^1].Y > Node.Y)
            memory.Clear();
        memory.Add(Node.Position);
        if (pointer.Y <= Top)
        {
            Node.Position = pointer with { Y = MathF.Max(pointer.Y, Bottom) };
            return;
        }
        // A mouse can leap the line from a standstill, in one frame. That leap is then all there is of the stroke.
        if (memory.Count < 4 || memory[^1] == memory[^2])
            memory.AddRange(Node.Position, pointer);
        ThrowRing();
    }

    void ThrowRing()
    {
        if (memory is [.., _, var before, var last])
            stroke = last - before;
        if (stroke == Vector2.Zero)
            return;
        // Kept: a release with no drag to speak of repeats this throw, harder.
        state = Flight.Thrown;
        finger = null;
        stroke = (StrokeGain * stroke).Limited(MaxForce);
        flight = StartRoutine(Throw(stroke));
    }

    IEnumerable<Wait> Throw(Vector2 force)
    {
        SoundManager.Play(eSoundClips.TARGET_SHOOT);
        rBody.Kind = BodyKind.Dynamic;
        var fade = 0f;
        while (fade < 1)
        {
            rBody.AddForce(force);
            fade += PushFadeRate * Time.Delta;
            force *= 1 - fade;
            yield return Wait.Frame;
        }
        while (Node.Scale.X > FarScale)
        {
            Node.Scale *= 1 - ShrinkRate * Time.Delta;
            yield return Wait.Frame;
        }
    }

    void Touched(Collider other)
    {
        if (state != Flight.OverRow || other.Node.Name != TargetName)
            return;
        (state, backRing.Active) = (Flight.Scored, false);
        Scored.Raise(other.Node.FindAbove<HornabBehaviour>()!);
    }

    void Bumped(Collider other)
    {
        if (other.Node.Name != StandName)
        {
            SoundManager.Play(Dice.Pick(eSoundClips.RING_BOUNCE_1, eSoundClips.RING_BOUNCE_2));
            return;
        }
        if (state == Flight.OverRow)
            Missed.Raise();
        Land();
    }

    void Land()
    {
        if (state is Flight.Resting or Flight.Returning)
            return;
        (state, rBody.Kind) = (Flight.Returning, BodyKind.Kinematic);
        Landed.Raise();
        Delay(ReturnSeconds, Reset);
    }

    void Reset()
    {
        SoundManager.Play(eSoundClips.RING_TOSS);
        flight?.Stop();
        (Node.Position, Node.Scale, Node.Rotation) = (Rest, Vector2.One, 0);
        state = Flight.Resting;
        rim.Active = false;
        coolCollider.Enabled = false;
        backRing.Active = true;
        memory.Clear();
        memory.Add(Rest);
        Returned.Raise();
    }
}
