/*
 * Turns an icon on while any trip other than the current one is back, checking at each room load
 * and every few seconds while enabled.
 */
namespace Hornabbles.Interface;

/// <summary>Lights up while a dog waits with loot in another room.</summary>
public sealed class DogBackRoomAlert : Component
{
    const float CheckSeconds = 3;

    public required Node alertIcon { get; init; }

    protected override void OnWake() => RoomController.OnRoomLoaded.Join(this, _ => Check());

    protected override void OnEnable() => StartRoutine(Watch());

    void Check() => alertIcon.Active = Trip.All.Any(trip => trip != Trip.Current && trip.IsBack);

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            // Waits before checking, so enabling alone leaves the icon unchanged for 3 seconds.
            yield return Wait.Seconds(CheckSeconds);
            Check();
        }
    }
}
