namespace Hornabbles.World;

/// <summary>Moves the room's camera for the game. A new move stops the running one, whose callback then never comes.</summary>
public sealed class CameraFocus : Component
{
    public const float MinZoomValue = 3;

    const float LongestPan = 3;
    const float PanAcceleration = 0.015f;
    const float ZoomStep = 0.045f;

    /// <summary>A pan aims at its target from this far in front of the room, which eases it in as it gets close.</summary>
    const float Distance = 10;

    Routine? FollowRoutine;
    bool isBlocking;

    public static CameraFocus instance => Instance.Of<CameraFocus>();
    public static float MaxZoomValue => RoomController.CurrentRoom?.data.maxZoomValue ?? Camera.Main.Size;

    public required Camera mCamera { get; init; }
    public required CameraDrag cameraDrag { get; init; }

    /// <summary>The part of the canvas in which a target counts as framed.</summary>
    public required Rect FocusArea { get; init; }

    Vector2 Position => mCamera.Node.Position;

    /// <summary>Pans until the target is framed. The player can touch nothing meanwhile.</summary>
    public void CallTarget(Node target, Action? ended = null) => CallTarget(target.WorldPosition, ended);

    public void CallTarget(Vector2 target, Action? ended = null) => Begin(Pan(target), ended);

    public void CallTargetAndZoom(Node target, Action? ended, float offset) => Begin(ZoomOnto(target, offset), ended);

    public void CallUnfocus(Action? ended = null) => Begin(ZoomBack(), ended);

    protected override void OnWake() => Instance.Publish(this);

    void Begin(IEnumerable<Wait> move, Action? ended)
    {
        SetBlocking(false);
        RestartRoutine(ref FollowRoutine, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(move);
            ended?.Invoke();
        }
    }

    IEnumerable<Wait> Pan(Vector2 target)
    {
        SetBlocking(true);
        var (deadline, step) = (Time.Now + LongestPan, 0f);
        do
        {
            yield return Wait.Step;
            step += PanAcceleration;
            cameraDrag.MoveCameraTo(Maths.Lerp(Position, target, step / new Vector3(target - Position, Distance).Length()));
        }
        while (!IsFramed(target) && Time.Now < deadline);
        SetBlocking(false);
    }

    IEnumerable<Wait> ZoomOnto(Node target, float offset)
    {
        var origin = Position;
        for (var step = 0f; step <= 1;)
        {
            yield return Wait.Step;
            step += ZoomStep;
            if (mCamera.Size != MinZoomValue)
                mCamera.Size = Maths.Lerp(MaxZoomValue, MinZoomValue, step);
            cameraDrag.MoveCameraTo(Maths.Lerp(origin, target.WorldPosition + new Vector2(0, offset), step));
        }
    }

    IEnumerable<Wait> ZoomBack()
    {
        for (var step = Maths.InverseLerp(MinZoomValue, MaxZoomValue, mCamera.Size); step <= 1;)
        {
            yield return Wait.Step;
            step += ZoomStep;
            mCamera.Size = Maths.Lerp(MinZoomValue, MaxZoomValue, step);
            cameraDrag.MoveCameraTo(Position);
        }
    }

    /// <summary>
    /// On each axis the target is in the focus area, or the camera has gone as far toward it as the room allows.
    /// </summary>
    bool IsFramed(Vector2 target)
    {
        var onCanvas = View.Canvas.ToWorld(mCamera.View.ToScreen(target)) * Canvas.UnitsPerWorldUnit;
        return Passes(0) && Passes(1);

        bool Passes(int axis) => (onCanvas[axis] > FocusArea.Min[axis] && onCanvas[axis] < FocusArea.Max[axis])
            || Position[axis] == MathF.CopySign(cameraDrag.Reach[axis], target[axis] - Position[axis]);
    }

    void SetBlocking(bool value)
    {
        if (value != isBlocking)
            PopUpManager.instance.topBlockRaycaster.CatchesPointer = isBlocking = value;
    }
}
