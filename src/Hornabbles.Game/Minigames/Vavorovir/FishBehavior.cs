/*
 * Takes a fish from bite to landing and back to its place. GetFish, given the hook's node, starts
 * Bite if the mouth is open; Bite follows the hook, raises Hooked, Taken and Landed in that order,
 * and ends in Reset. From the bite until Reset, isHooked makes further bites and calls to
 * OpenMouth and CloseMouth do nothing.
 */
namespace Hornabbles.Minigames;

/// <summary>Sways in its place until its open mouth meets the bait. It then swims up to the hook and is reeled in.</summary>
public sealed class FishBehavior : Component
{
    public const string MouthClosed = "FishMouthClosed";

    const float SwimSpeed = 10;
    const float GrowSeconds = 0.5f;
    const float JumpSeconds = 3;
    const float DangleSeconds = 1;
    const float GoneSeconds = 0.5f;

    bool isHooked;

    public required bool IsGolden { get; init; }
    public required Animator mouth { get; init; }
    public required Sway sway { get; init; }

    public Event Hooked { get; } = new();

    /// <summary>It has dangled long enough, and begins to shrink away.</summary>
    public Event Taken { get; } = new();

    public Event<FishBehavior> Landed { get; } = new();
    public bool IsMouthOpen => mouth.State != MouthClosed;

    public void OpenMouth() => MoveMouth("OpenMouth", eSoundClips.FISH_OPEN);

    public void CloseMouth() => MoveMouth("CloseMouth", eSoundClips.FISH_CLOSE);

    /// <summary>One silent gape, outside the patterns.</summary>
    public void MakeFishJump() => StartRoutine(OpenMouthCorutine());

    public void GetFish(Node hook)
    {
        if (!IsMouthOpen || isHooked)
            return;
        // Rest would switch the sway back on in mid-bite, and the growing tween would go on
        // writing the scale.
        StopRoutines();
        StartRoutine(Bite(hook));
    }

    /// <summary>Grows back in its place, free.</summary>
    public void Reset()
    {
        StopRoutines();
        (isHooked, sway.Enabled) = (false, true);
        sway.Rewind();
        StartRoutine(Tween.Over(GrowSeconds, t => Node.Scale = new(t), Ease.OutBack));
    }

    protected override void OnEnable()
    {
        Reset();
        // Has to follow Reset, which stops routines and enables the sway that Rest then holds
        // still.
        StartRoutine(Rest(seconds: 1));
    }

    void MoveMouth(string trigger, eSoundClips sound)
    {
        if (isHooked)
            return;
        SoundManager.Play(sound);
        mouth.Trigger(trigger);
    }

    IEnumerable<Wait> Rest(float seconds)
    {
        sway.Enabled = false;
        yield return Wait.RealSeconds(seconds);
        sway.Enabled = true;
    }

    IEnumerable<Wait> OpenMouthCorutine()
    {
        mouth.Trigger("OpenMouth");
        yield return Wait.Seconds(JumpSeconds);
        mouth.Trigger("CloseMouth");
    }

    IEnumerable<Wait> Bite(Node hook)
    {
        (isHooked, sway.Enabled, Node.Scale) = (true, false, Vector2.One);
        SoundManager.Play(eSoundClips.FISH_ATTRACTION);
        SoundManager.Play(eSoundClips.PET_VOX_YES);
        Hooked.Raise();
        // Reads the hook's position anew in each frame, as the rod may be reeling it up. At 60
        // frames a second a step is 10 / 60, about 0.17; Dangle closes what is left.
        while (Vector2.Distance(Node.WorldPosition, hook.WorldPosition) > SwimSpeed * Time.Delta)
        {
            Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, hook.WorldPosition, SwimSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        // Goes straight to the animator, because CloseMouth does nothing while isHooked is set.
        mouth.Trigger("CloseMouth");
        yield return Wait.For(Tween.Over(DangleSeconds, _ => Dangle(1)));
        Taken.Raise();
        yield return Wait.For(Tween.Over(GrowSeconds, t => Dangle(1 - t)));
        yield return Wait.Seconds(GoneSeconds);
        SoundManager.Play(eSoundClips.MINIGAME_SUCCESS);
        // Raised before Reset, so that listeners run while the fish is still at the hook.
        Landed.Raise(this);
        Reset();

        void Dangle(float size) =>
            (Node.WorldPosition, Node.Rotation, Node.Scale) = (hook.WorldPosition, hook.Parent!.Rotation, new(size));
    }
}
