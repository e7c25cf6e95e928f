namespace Hornabbles.Interface;

/// <summary>Plays a tween again and again, with a rest between.</summary>
public sealed class TweenLooper : Component
{
    float TriggerTime;

    public required TweenCaller tween { get; init; }
    public new float Delay { get; init; } = 3.2f;
    public bool Locked { get; set; }

    protected override void OnStep()
    {
        if (Locked || Time.Now <= TriggerTime)
            return;
        TriggerTime = Time.Now + Delay;
        tween.CallTween(0);
    }
}
