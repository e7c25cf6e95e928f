namespace Hornabbles.DevTools;

/// <summary>Zooms the main camera with two fingers: the macro's while one plays, else the real ones.</summary>
public sealed class PanZoom : Component
{
    const float SizePerPixel = 0.01f;

    public float zoomOutMin { get; init; } = 1;
    public float zoomOutMax { get; init; } = 8;

    public void Zoom(float increment) => Camera.Main.Size = Math.Clamp(Camera.Main.Size - increment, zoomOutMin, zoomOutMax);

    protected override void OnFrame()
    {
        var touches = Instance.Find<ReadReplayInputs>() is { IsReading: true } ? [.. VirtualTouch.Touches] : Pointer.Touches;
        if (touches is not [var zero, var one])
            return;
        var apart = zero.Position - one.Position;
        Zoom((apart.Length() - (apart - zero.Delta + one.Delta).Length()) * SizePerPixel);
    }
}
