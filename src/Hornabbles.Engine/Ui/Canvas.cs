using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

/// <summary>The interface's space: 1440 by 2560 units, y up, centred on the origin, drawn over the room.</summary>
public static class Canvas
{
    public const float Width = 1440;
    public const float Height = 2560;
    public const float UnitsPerWorldUnit = 128;

    public static readonly Vector2 Size = new(Width, Height);

    /// <param name="order">Canvases of a higher order lie on top.</param>
    public static Node Create(string name, int order, params IEnumerable<SceneObject?> parts) =>
        new(name, parts) { IsCanvas = true, SortOrder = order, Size = Size, Scale = new(1 / UnitsPerWorldUnit) };

    /// <summary>A node on a canvas whose children are laid out in world units, as sprites and bodies like to be.</summary>
    public static Node InWorldUnits(string name, params IEnumerable<SceneObject?> parts) =>
        new(name, parts) { Scale = new(UnitsPerWorldUnit) };
}
