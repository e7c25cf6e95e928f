namespace Hornabbles.Interface;

/// <summary>Slides a tiled picture along for ever.</summary>
public sealed class RawImageScroller : Component
{
    public required Image source { get; init; }

    /// <summary>In tiles: x a second, y a frame.</summary>
    public Vector2 speed { get; set; }

    protected override void OnLateFrame() => source.TileOffset += speed * new Vector2(Time.Delta, 1);
}
