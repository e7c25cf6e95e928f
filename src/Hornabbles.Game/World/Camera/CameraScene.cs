namespace Hornabbles.World;

public static class CameraScene
{
    /// <summary>Clear of the counters above and of the home dog below.</summary>
    static readonly Rect FocusArea = Rect.Around(new(0, 250), new(500, 600));

    /// <summary>The world: the camera, and the background that takes drags. Rooms and their visitors hang under it.</summary>
    public static Node Build(Group fadedByDrags, Node newRoomHint)
    {
        var (camera, background) = (new Camera(), new HitArea());
        var drag = new CameraDrag
        {
            mCamera = camera,
            mCollider = background,
            MainCanvasGroup = fadedByDrags,
            newRoomTutorial = newRoomHint,
        };
        var focus = new CameraFocus { mCamera = camera, cameraDrag = drag, FocusArea = FocusArea };
        drag.Tapped.Join(() => Doggo.instance.OnCatUnselected());
        drag.Tapped.Join(() => CatInteractionUI.lastKitty?.UnselectCat());
        return new Node("World", background, drag, new Node("Camera", camera, focus)).Sized(100, 100);
    }
}
