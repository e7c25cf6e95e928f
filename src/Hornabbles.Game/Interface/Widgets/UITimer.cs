/*
 * InjectDate stores the end and restarts the countdown routine, which redraws the label until the
 * end has passed, then clears it and calls TimerFinished.
 */
namespace Hornabbles.Interface;

/// <summary>Counts down to a date as hours, minutes and seconds. Whole days are not shown.</summary>
public sealed class UITimer : Component
{
    /// <summary>
    /// Shorter than a second, so that the seconds shown keep up with the clock.
    /// </summary>
    const float RedrawSeconds = 0.4f;

    Routine? CountDownNum;

    public required Label Label { get; init; }
    public DateTime EndTime { get; private set; }
    public Action? TimerFinished { get; set; }
    /// <summary>
    /// True once the end has passed, and also before any date is injected.
    /// </summary>
    public bool OnTime => Clock.Now > EndTime;

    public static string FixSingleNumber(int toFix) => toFix > 9 ? $"{toFix}" : $"0{toFix}";

    public void InjectDate(DateTime time)
    {
        EndTime = time;
        RestartRoutine(ref CountDownNum, CountDown());
    }

    public void DrawTimeLeft(TimeSpan left)
    {
        if (left >= TimeSpan.Zero)
            Label.Text = $"{FixSingleNumber(left.Hours)}:{FixSingleNumber(left.Minutes)}:{FixSingleNumber(left.Seconds)}";
    }

    IEnumerable<Wait> CountDown()
    {
        TimeSpan left;
        do
        {
            // The value drawn is tested only after the wait, so even a date already past takes one
            // wait of 0.4 seconds to finish.
            DrawTimeLeft(left = EndTime - Clock.Now);
            yield return Wait.Seconds(RedrawSeconds);
        }
        while (left >= TimeSpan.Zero);
        Label.Text = "";
        TimerFinished?.Invoke();
    }
}
