namespace Hornabbles.World;

/// <summary>Shows a video's reward a frame after its window opens.</summary>
public sealed class ShowWhenAdIsReady : Component
{
    public required Node rewardObject { get; init; }

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> Show()
    {
        yield return Wait.Frame;
        rewardObject.Active = true;
    }
}
