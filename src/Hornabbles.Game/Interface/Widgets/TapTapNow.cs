/*
 * Activates toShow timeToStart seconds after being enabled. It does not hide it again, so a repeat
 * needs toShow deactivated first.
 */
namespace Hornabbles.Interface;

/// <summary>Shows something a while after being enabled.</summary>
public sealed class TapTapNow : Component
{
    public required float timeToStart { get; init; }
    public required Node toShow { get; init; }

    protected override void OnEnable() => StartRoutine(ShowLater());

    IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(timeToStart);
        toShow.Active = true;
    }
}
