namespace Hornabbles.DevTools;

/// <summary>Moves its node about the canvas. The recording pauses while it is held.</summary>
public sealed class DragAndDropUI : Component, IPressHandler, IDragHandler
{
    Vector2 grip;

    public void OnPress(PointerEvent pointer)
    {
        WriteReplayInputs.Instance.IsWriteAllowed = false;
        grip = Node.Position - Node.Parent!.ScreenToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer) => MoveTo(Node.Parent!.ScreenToLocal(pointer.Position) + grip);

    public void OnRelease(PointerEvent pointer) => StartRoutine(ResumeRecording());

    protected override void OnDisable() => AllowWriting();

    /// <summary>The tool grows and shrinks, and must not end up over an edge.</summary>
    protected override void OnLateFrame() => MoveTo(Node.Position);

    static void AllowWriting() => Instance.Find<WriteReplayInputs>()?.IsWriteAllowed = WriteReplayInputs.Instance.isWriting;

    /// <summary>Not at once, or the recorder would see this finger lift.</summary>
    static IEnumerable<Wait> ResumeRecording()
    {
        yield return Wait.EndOfFrame;
        AllowWriting();
    }

    void MoveTo(Vector2 place) =>
        Node.Position = Vector2.Clamp(place, -Canvas.Size / 2 - Node.Rect.Min, Canvas.Size / 2 - Node.Rect.Max);
}
