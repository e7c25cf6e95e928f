using Hornabbles.Engine.Rendering;

namespace Hornabbles.Engine.Ui;

/// <summary>A rounded rectangle filling its node: the stuff of panels, buttons, bars and dots.</summary>
public sealed class Box : Graphic
{
    /// <summary>A corner radius that makes a pill or a circle.</summary>
    public const float Round = float.MaxValue;

    public Box(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set => Shows(ref field, value); }
    public Color Outline { get; set => Shows(ref field, value); } = Color.Black;

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set => Shows(ref field, value); }

    /// <summary>The height of a darker rim along the bottom, which makes the box look thick.</summary>
    public float Lip { get; set => Shows(ref field, value); }

    /// <summary>What the colour is multiplied by on the lip.</summary>
    public Color LipShade { get; set => Shows(ref field, value); } = new(0.82f, 0.78f, 0.88f);

    public override bool IsSolid => CornerRadius == 0;

    /// <summary>An upright rectangle's inside is whole pixels, cut anywhere.</summary>
    internal override bool ClipsExactly => CornerRadius == 0 && OutlineWidth <= 0;

    internal override bool MayBeKept => !ClipsExactly;

    /// <summary>Inside the outline and the corners, where no edge is antialiased.</summary>
    internal override Rect Opaque =>
        Color.A < 1 || Lip > 0 && (Color * LipShade).A < 1 ? default : Bounds.Grown(-OutlineWidth - Radius(Face));

    internal override bool IsInvisible => Color.A <= 0 && (OutlineWidth <= 0 || Outline.A <= 0);

    /// <summary>Antialiased curves cost far more than copying their pixels; square corners cost less.</summary>
    protected internal override void Draw(Painter painter)
    {
        if (CornerRadius > 0 || OutlineWidth > 0)
            painter.DrawKept(this, static (painter, box) => ((Box)box).DrawShapes(painter));
        else
            DrawShapes(painter);
    }

    Rect Face => Bounds.Grown(-OutlineWidth / 2);

    float Radius(Rect face) => MathF.Min(CornerRadius, MathF.Min(face.Width, face.Height) / 2);

    void DrawShapes(Painter painter)
    {
        var face = Face;
        var radius = Radius(face);
        if (Lip > 0)
            painter.FillBox(face, radius, Color * LipShade);
        if (Color.A > 0)
            painter.FillBox(face with { Y = face.Y + Lip, Height = face.Height - Lip }, radius, Color);
        if (OutlineWidth > 0)
            painter.StrokeBox(face, radius, OutlineWidth, Outline);
    }
}
