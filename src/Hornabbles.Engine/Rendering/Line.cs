namespace Hornabbles.Engine.Rendering;

/// <summary>A round-ended line through points given in its node's units.</summary>
public sealed class Line : Graphic
{
    readonly List<Vector2> drawn = [];

    public List<Vector2> Points { get; init; } = [];
    public float Width { get; set => Shows(ref field, value); } = 0.1f;

    /// <summary>Joins the points two by two, as separate strokes.</summary>
    public bool IsBroken { get; init; }

    public override Rect Bounds
    {
        get
        {
            var bounds = Points.Count > 0 ? Rect.Around(Points[0], Vector2.Zero) : default;
            foreach (var point in Points)
                bounds = bounds.Union(Rect.Around(point, new(Width)));
            return bounds;
        }
    }

    /// <summary>The points are a list that anyone may change.</summary>
    internal override void Review()
    {
        if (drawn.SequenceEqual(Points))
            return;
        Changed();
        drawn.Clear();
        drawn.AddRange(Points);
    }

    internal override bool ClipsExactly => false;

    protected internal override void Draw(Painter painter)
    {
        for (var i = 1; i < Points.Count; i += IsBroken ? 2 : 1)
            painter.DrawLine(Points[i - 1], Points[i], Width, Color);
    }
}
