/*
 * Shows the ad animal when its next visit is due, enough trips are made and a room is loaded, and
 * hides it when the room unloads.
 */
namespace Hornabbles.World;

/// <summary>Lets the ad animal in when it is due and there is a video to show.</summary>
public sealed class SceneAdController : Component
{
    const int TripsNeeded = 12;
    const float CheckSeconds = 30;

    float nextCheck = 10;

    public required AnimalEvent_AdCat AdAngel { get; init; }

    protected override void OnStart() => RoomController.OnRoomUnloaded.Join(this, _ => AdAngel.Node.Active = false);

    protected override void OnStep()
    {
        if (Time.Now <= nextCheck || !TutorialStep.TutorialFinished)
            return;
        nextCheck = Time.Now + CheckSeconds;
        if (!AnimalEvent_AdCat.IsDue || CatTravelController.TravelCount < TripsNeeded || RoomController.CurrentRoom is null)
            return;
        // Assigns either way, so an animal already showing is hidden again if no video is ready.
        AdAngel.Node.Active = VordaAds.instance.isAdReady;
        nextCheck = Time.SinceSceneLoad + CheckSeconds;
    }
}
