namespace Hornabbles.Interface;

/// <summary>Counts steps of equal length, frame by frame.</summary>
public abstract class TimedCycle : Component
{
    const float FallbackLength = 0.1f;

    float timer;
    int itt;

    public required float timeLength { get; init => field = value > 0 ? value : FallbackLength; }

    /// <param name="share">How much of the step has passed.</param>
    protected abstract void Show(int step, float share);

    protected override void OnFrame()
    {
        for (timer += Time.Delta; timer > timeLength; timer -= timeLength)
            itt++;
        Show(itt, timer / timeLength);
    }
}
