namespace Hornabbles.World;

/// <summary>Plays "OnTap", "OnTap2" and so on, one to a tap, round and round.</summary>
public sealed class OnTapAnimator : Component, IClickHandler
{
    readonly Cooldown rest = new();
    int step;

    public required Animator animController { get; init; }
    public float waitBetweenTaps { get; init; } = 2;
    public int totalSteps { get; init; } = 1;
    public bool OnceTapper { get; init; }
    public Event TapEvent { get; } = new();
    public Event TapEventOn { get; } = new();

    /// <summary>Raised in place of <see cref="TapEventOn"/> by the tap that completes a round.</summary>
    public Event TapEventOff { get; } = new();

    public void OnClick(PointerEvent pointer)
    {
        if (!rest.TryStart(waitBetweenTaps))
            return;
        TapEvent.Raise();
        animController.Play(step == 0 ? "OnTap" : $"OnTap{step + 1}");
        step = (step + 1) % Math.Max(1, totalSteps);
        (step == 0 ? TapEventOff : TapEventOn).Raise();
        if (OnceTapper)
            Destroy();
    }
}
