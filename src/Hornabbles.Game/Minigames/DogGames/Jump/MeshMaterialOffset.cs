namespace Hornabbles.Minigames;

/// <summary>Scrolls a tiled picture for ever.</summary>
/// <param name="tilesPerSecond">Positive moves the picture to the left.</param>
public sealed class MeshMaterialOffset(Image picture, float tilesPerSecond) : Component
{
    protected override void OnFrame() => picture.TileOffset += new Vector2(tilesPerSecond * Time.Delta, 0);
}
