using Hornabbles.Engine.Rendering;

namespace Hornabbles.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>In the parent's units, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The size of the node's rectangle, which images, labels, masks and hit areas fill.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the node's origin lies in its rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// Draws this subtree as one group, before (negative) or after (positive) the rest of the nearest group above it.
    /// Without it, and among equals, drawing follows the tree.
    /// </summary>
    public int? SortOrder { get; set; }

    /// <summary>The top of an interface tree, seen through <see cref="View.Canvas"/> wherever it hangs.</summary>
    internal bool IsCanvas { get; init; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The node's rectangle in its own units.</summary>
    public Rect Rect => Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    /// <summary>In world units. A canvas has its own world, which no camera moves: see <see cref="View"/>.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position, ParentMatrix);
        set => Position = Vector2.Transform(value, ParentMatrix.Inverse);
    }

    /// <summary>What looks at this node: the canvas's fixed view, or the room camera's.</summary>
    public View View => IsCanvas ? View.Canvas : Parent?.View ?? Camera.MainView;

    /// <summary>Where the node is seen, in the pointer's pixels: the way across between the room and a canvas.</summary>
    public Vector2 ScreenPosition
    {
        get => View.ToScreen(WorldPosition);
        set => WorldPosition = View.ToWorld(value);
    }

    Matrix3x2 ParentMatrix => IsCanvas || Parent is null ? Matrix3x2.Identity : Parent.WorldMatrix;

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 world) => Vector2.Transform(world, WorldMatrix.Inverse);

    public Vector2 ScreenToLocal(Vector2 screen) => WorldToLocal(View.ToWorld(screen));

    /// <summary>Where this node is seen, as a position in the world that <paramref name="view"/> looks at.</summary>
    public Vector2 PositionIn(View view) => view == View ? WorldPosition : view.ToWorld(ScreenPosition);
}
