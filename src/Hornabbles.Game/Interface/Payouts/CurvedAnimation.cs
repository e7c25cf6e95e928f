namespace Hornabbles.Interface;

/// <summary>One flying icon.</summary>
public sealed class CurvedAnimation : Component
{
    /// <summary>How far to either side the curve may swing out, in world units.</summary>
    const float Swing = 3;

    const float LongestFlight = 3;

    Routine? AnimatedNum;

    public Event<CurvedAnimation> AnimationEnd { get; } = new();

    /// <summary>Raised after <see cref="AnimationEnd"/>, and by an interruption.</summary>
    public Event<CurvedAnimation> AnimationReset { get; } = new();

    /// <summary>The share of the curve flown in a physics step.</summary>
    public float speed { get; init; } = 0.04f;

    public Image mRenderer => Node.Get<Image>();

    public void Play(Vector2 startPosition, Vector2 targetPosition, Action? endCall)
    {
        Node.Active = true;
        RestartRoutine(ref AnimatedNum, Fly(startPosition, targetPosition, endCall));
    }

    public void Interrupt()
    {
        if (!Node.IsActiveInTree)
            return;
        Node.Active = false;
        AnimationEnd.Clear();
        AnimationReset.Raise(this);
    }

    IEnumerable<Wait> Fly(Vector2 from, Vector2 to, Action? endCall)
    {
        var (bend, deadline) = (from - new Vector2(Dice.Range(-Swing, Swing), 0), Time.Now + LongestFlight);
        for (var t = 0f; t <= 1 && Time.Now <= deadline; t += speed)
        {
            Node.WorldPosition = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t);
            yield return Wait.Step;
        }
        endCall?.Invoke();
        yield return Wait.Step;
        AnimationEnd.Raise(this);
        AnimationReset.Raise(this);
    }
}
