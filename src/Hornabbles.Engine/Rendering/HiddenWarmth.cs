namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Which graphics under a cover to warm this frame, and how. A still one is warmed once at its very scale; one that grows,
/// shrinks or breathes at a roomy scale, or a part breathing under a game would have a raster made for every frame.
/// </summary>
sealed class HiddenWarmth
{
    Dictionary<Graphic, Look> before = [];
    Dictionary<Graphic, Look> now = [];

    public enum Warmth
    {
        None,
        Still,
        Moving,
    }

    /// <summary>Begins a frame; what was under the cover before and is not now is forgotten.</summary>
    public void Begin()
    {
        (before, now) = (now, before);
        now.Clear();
    }

    public Warmth Of(Graphic graphic, in Matrix3x2 toPixels)
    {
        var shape = new Vector4(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22);
        if (!before.TryGetValue(graphic, out var last))
        {
            now[graphic] = new(shape, IsWarmedStill: true);
            return Warmth.Still;
        }
        var isStill = last.Shape == shape;
        now[graphic] = new(shape, isStill);
        return !isStill ? Warmth.Moving : last.IsWarmedStill ? Warmth.None : Warmth.Still;
    }

    /// <param name="Shape">What of the matrix decides the raster: its scale, turn and slant.</param>
    readonly record struct Look(Vector4 Shape, bool IsWarmedStill);
}
