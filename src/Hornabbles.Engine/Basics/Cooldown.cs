namespace Hornabbles.Engine;

/// <summary>Keeps something from happening again too soon. A new one is over already.</summary>
public sealed class Cooldown
{
    float end = float.MinValue;

    public bool IsRunning => Time.Now <= end;

    public void Start(float seconds) => end = Time.Now + seconds;

    /// <summary>False while it is running, which does not prolong it.</summary>
    public bool TryStart(float seconds)
    {
        if (IsRunning)
            return false;
        Start(seconds);
        return true;
    }
}
