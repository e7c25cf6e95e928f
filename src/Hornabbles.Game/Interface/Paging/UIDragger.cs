namespace Hornabbles.Interface;

/// <summary>Drags a strip sideways and lets it settle on a whole page.</summary>
public sealed class UIDragger : Component, IDragHandler
{
    const float SettleSeconds = 0.25f;

    /// <summary>How far, in pages, a drag is carried on in its direction: a tenth of a page is enough to turn it.</summary>
    const float Momentum = 0.4f;

    /// <summary>In pixels: enough to turn one page, and never two.</summary>
    const float ArrowSwipe = 100;

    float startX;
    float targetX;
    bool isDragging;
    Routine? settling;

    public required Node DragTarget { get; init; }

    /// <summary>Units moved for each pixel of the pointer. By default the strip stays under the finger.</summary>
    public float DragResistance { get; init; } = Canvas.Width / Screen.Width;

    /// <summary>The width of a page.</summary>
    public float DeltaLimit { get; init; } = 1000;

    public bool Looped { get; init; } = true;
    public float MinX { get; init; }
    public float MaxX { get; init; }

    public void OnDragStart(PointerEvent pointer)
    {
        settling?.Stop();
        (startX, isDragging) = (DragTarget.X, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragging)
            DragTarget.X = startX + (pointer.Position.X - pointer.PressPosition.X) * DragResistance;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        Fling(DragTarget.X + pointer.Delta.X, toTheRight: DragTarget.X > startX);
    }

    /// <summary>Counted from where the strip is going, so that no tap of a quick series is lost.</summary>
    public void FakeSwipe(float delta) => Fling(targetX + delta * DragResistance + delta, toTheRight: delta > 0);

    public void FakeSwipeLeft() => FakeSwipe(-ArrowSwipe);

    public void FakeSwipeRight() => FakeSwipe(ArrowSwipe);

    public void ResetContent()
    {
        settling?.Stop();
        (DragTarget.X, targetX, isDragging) = (0, 0, false);
    }

    protected override void OnDisable() => (DragTarget.X, isDragging) = (targetX, false);

    void Fling(float reached, bool toTheRight)
    {
        var (from, x) = (DragTarget.X, MathF.Round(reached / DeltaLimit + (toTheRight ? Momentum : -Momentum)) * DeltaLimit);
        (targetX, isDragging) = (Looped ? x : Math.Clamp(x, MinX, MaxX), false);
        RestartRoutine(ref settling, Tween.Over(SettleSeconds, t => DragTarget.X = Maths.Lerp(from, targetX, t)));
    }
}
