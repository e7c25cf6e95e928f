/*
 * Turns a node's area, two screen corners or the whole screen into a sprite. Each way in ends at
 * RectCapture, which takes the photo at the end of the frame, so the picture arrives through the
 * callback and not on return.
 */
namespace Hornabbles.Interface;

/// <summary>Photographs the screen as it stands at the end of the frame.</summary>
public sealed class ScreenTaker : Component
{
    public static ScreenTaker instance => Instance.Of<ScreenTaker>();

    public void CaptureScreen(Action<Sprite> onShotComplete) => CaptureRect(Vector2.Zero, Screen.Size, onShotComplete);

    public void CaptureRect(Node screenArea, Action<Sprite> onShotComplete)
    {
        // The corners are worked out at the call, not at the capture.
        var (area, view) = (screenArea.Rect.Transformed(screenArea.WorldMatrix), screenArea.View);
        CaptureRect(view.ToScreen(area.Min), view.ToScreen(area.Max), onShotComplete);
    }

    public void CaptureRect(Vector2 screenMin, Vector2 screenMax, Action<Sprite> onShotComplete) =>
        StartRoutine(RectCapture(Rect.Between(screenMin, screenMax), onShotComplete));

    protected override void OnWake() => Instance.Publish(this);

    static IEnumerable<Wait> RectCapture(Rect area, Action<Sprite> onShotComplete)
    {
        yield return Wait.EndOfFrame;
        onShotComplete(Photo.OfScreen(area));
    }
}
