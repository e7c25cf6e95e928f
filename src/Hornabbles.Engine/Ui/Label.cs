using Hornabbles.Engine.Rendering;
using Hornabbles.Engine.Storage;
using Hornabbles.Engine.Text;
using SkiaSharp;

namespace Hornabbles.Engine.Ui;

/// <summary>Text in its node's rectangle. It shrinks to fit, to a floor, and is never cut.</summary>
public sealed class Label(string text = "") : Graphic
{
    TextRequest laidOut;
    TextLayout? layout;
    Action<SKCanvas, int, SKRect>? drawIcon;
    Painter? activePainter;

    public string Text { get; set => Shows(ref field, value); } = text;
    public Font Font { get; set => Shows(ref field, value); } = Font.Default;
    public TextMaterial Material { get; set => Shows(ref field, value); } = TextMaterial.Plain;

    /// <summary>The largest size, in the node's units.</summary>
    public float FontSize { get; set => Shows(ref field, value); } = 60;

    public TextAlign Align { get; set => Shows(ref field, value); } = TextAlign.Center;
    public TextAnchor Anchor { get; set => Shows(ref field, value); } = TextAnchor.Middle;
    public bool Wrap { get; set => Shows(ref field, value); } = true;

    /// <summary>Off for what a player typed, whose tags must show as they are.</summary>
    public bool RichText { get; set => Shows(ref field, value); } = true;

    public int VisibleCharacters { get; set => Shows(ref field, value); } = int.MaxValue;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => RichText ? Typesetter.StripTags(Text) : Text;

    public TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Font, FontSize, Node.Size, Align, Anchor, Wrap, RichText);
            if (layout is null || request != laidOut)
                (layout, laidOut) = (App.State<Typesetter>().Layout(request), request);
            return layout;
        }
    }

    /// <summary>The height that the text's ink takes in the node's rectangle.</summary>
    public float InkHeight => Layout.Bounds.Height;

    /// <summary>From the layout's coordinates, which run down from the top left, to the node's.</summary>
    internal Matrix3x2 LayoutToLocal => new(1, 0, 0, -1, Bounds.X, Bounds.Max.Y);

    /// <summary>Text that fits never leaves its box, but outlines, shadows and slants may reach past the ink.</summary>
    internal override Rect Reach
    {
        get
        {
            if (Text.Length == 0)
                return Bounds;
            var ink = Layout.Bounds;
            var inLayout = new Rect(ink.Left, ink.Top, ink.Width, ink.Height).Grown(Layout.FontSize);
            return Bounds.Union(inLayout.Transformed(LayoutToLocal));
        }
    }

    /// <summary>The id of the link under a screen point.</summary>
    public string? LinkAt(Vector2 screen) => Layout.LinkAt(Vector2.Transform(Node.ScreenToLocal(screen), LayoutToLocal.Inverse));

    internal override bool ClipsExactly => false;

    internal override bool GrowsFromRaster => true;

    internal override bool IsInvisible => Text.Length == 0;

    /// <summary>Letters drawn afresh at every size of a growing window would cost each frame of it dearly.</summary>
    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0 && !painter.DrawnGrowing(this, static (painter, label) => ((Label)label).DrawText(painter)))
            DrawText(painter);
    }

    void DrawText(Painter painter)
    {
        activePainter = painter;
        drawIcon ??= DrawIcon;
        Layout.Draw(painter.Local(LayoutToLocal), Color.ToSkia(painter.Opacity), Material, VisibleCharacters, drawIcon);
    }

    /// <summary>The tag for icon N shows the picture "Text/Sprite_N".</summary>
    void DrawIcon(SKCanvas canvas, int index, SKRect place)
    {
        if (Content.FindSprite($"Text/Sprite_{index}") is not { } icon)
            return;
        canvas.Save();
        var area = new Rect(place.Left, place.Top, place.Width, place.Height).Transformed(LayoutToLocal);
        activePainter!.DrawSprite(icon, area, Color.White.WithAlpha(Alpha));
        canvas.Restore();
    }
}
