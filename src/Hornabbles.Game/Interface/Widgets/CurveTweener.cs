namespace Hornabbles.Interface;

/// <summary>Plays a curve whose times are seconds, one value to a physics step.</summary>
public sealed class CurveTweener(Curve mCurve)
{
    Routine? tweenAnimation;

    public Event<float> UpdateVector { get; } = new();

    public void Play(Component caller) => caller.RestartRoutine(ref tweenAnimation, Steps());

    public void Stop() => tweenAnimation?.Stop();

    IEnumerable<Wait> Steps()
    {
        for (var start = Time.Now; Time.Now - start < mCurve.Length;)
        {
            UpdateVector.Raise(mCurve[Time.Now - start]);
            yield return Wait.Step;
        }
        UpdateVector.Raise(mCurve[mCurve.Length]);
    }
}
