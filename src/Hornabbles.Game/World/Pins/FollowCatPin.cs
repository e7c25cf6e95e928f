/*
 * Moves the pin each frame towards the point of the view's edge nearest the pet, turns the arrow
 * at the pet, and shows arrow and portrait only while the pet is well outside the view.
 * SetTargetAndFace must come first, as nothing follows without a target. A tap calls the camera to
 * the pet and starts a rest that keeps the pin hidden for three seconds.
 */
namespace Hornabbles.World;

/// <summary>Keeps to the edge of the view nearest its pet, and pans there on a tap.</summary>
public sealed class FollowCatPin : Component
{
    const float SettleSeconds = 1;
    const float RestAfterTap = 3;
    const float FollowShare = 0.25f;
    const float IdleAlpha = 0.6f;

    /// <summary>In halves of the view.</summary>
    static readonly Vector2 Edge = new(0.8f, 0.875f), OutOfView = new(1.15f, 1.1f);

    readonly Cooldown rest = new();
    Node? catPos;
    float startingTime;

    /// <summary>The arrow, drawn pointing right.</summary>
    public required Node childPin { get; init; }

    public required CatFaceUI catFace { get; init; }
    public required Group PinGroup { get; init; }

    public void SetTargetAndFace(Node target, int catID)
    {
        catPos = target;
        catFace.DrawFace(catID);
    }

    public void DragCameraToTarget()
    {
        // With a lastKitty set, the tap closes that UI and leaves the camera alone.
        if (CatInteractionUI.lastKitty is not null)
        {
            CatInteractionUI.instance.DisableUI();
            return;
        }
        CameraFocus.instance.CallTarget(catPos!);
        rest.Start(RestAfterTap);
        Show(false);
    }

    protected override void OnStart() => (Node.WorldPosition, startingTime) = (Camera.Main.Node.WorldPosition, Time.Now);

    protected override void OnFrame()
    {
        if (!SettingsMenu.catPinEnabled)
            Show(false);
        else if (catPos is not null && Time.Now >= startingTime + SettleSeconds)
            Follow(catPos.WorldPosition);
    }

    void Follow(Vector2 pet)
    {
        var (middle, half) = (Camera.MainView.Center, Camera.MainView.Extent);
        // With a view 10 wide centred on 0, half is 5: the pin stops at x = 4, and the pet counts
        // as out of view beyond 5.75.
        var nearest = Vector2.Clamp(pet, middle - half * Edge, middle + half * Edge);
        // A quarter of the remaining gap each frame, so the pin glides: 8 away, then 6, then 4.5.
        Node.WorldPosition = Maths.Lerp(Node.WorldPosition, nearest, FollowShare);
        Show(!rest.IsRunning && !Rect.Around(middle, 2 * half * OutOfView).Contains(pet));
        childPin.Rotation = (pet - Node.WorldPosition).Angle;

        var isWanted = RoomController.CurrentRoomID != 0 && (RoomController.CurrentRoomID != 2 || TutorialStep.TutorialFinished);
        PinGroup.SetShown(isWanted && CatInteractionUI.lastKitty is null);
        if (isWanted && !PinGroup.Interactable)
            PinGroup.Alpha = IdleAlpha;
    }

    void Show(bool shown) => childPin.Active = catFace.Node.Active = shown;
}
