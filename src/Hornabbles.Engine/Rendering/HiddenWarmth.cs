namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Which graphics under a cover to warm this frame, and how. A still one is warmed once at its very scale; one that grows,
/// shrinks or breathes at a roomy scale, and again only once it has grown or shrunk past what that raster serves. Else a
/// part breathing under a game would have a raster made for every frame, and every frame would walk the room below.
/// </summary>
sealed class HiddenWarmth
{
    /// <summary>Well inside the stretch that a roomy raster is taken for.</summary>
    const float MostDrift = 1.2f;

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
        var scale = new Vector2(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        if (!before.TryGetValue(graphic, out var last))
        {
            now[graphic] = new(scale, scale, IsWarmedStill: true);
            return Warmth.Still;
        }
        if (scale == last.Seen)
        {
            now[graphic] = last with { Warmed = last.IsWarmedStill ? last.Warmed : scale, IsWarmedStill = true };
            return last.IsWarmedStill ? Warmth.None : Warmth.Still;
        }
        var drift = Vector2.Max(scale / last.Warmed, last.Warmed / scale);
        var isFar = MathF.Max(drift.X, drift.Y) > MostDrift;
        now[graphic] = new(scale, isFar ? scale : last.Warmed, IsWarmedStill: false);
        return isFar ? Warmth.Moving : Warmth.None;
    }

    /// <param name="Seen">The scale of the last frame.</param>
    /// <param name="Warmed">The scale of the last raster asked for.</param>
    readonly record struct Look(Vector2 Seen, Vector2 Warmed, bool IsWarmedStill);
}
