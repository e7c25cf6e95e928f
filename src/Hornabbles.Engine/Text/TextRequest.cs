namespace Hornabbles.Engine.Text;

public enum TextAlign { Left, Center, Right, Justified }

public enum TextAnchor { Top, Middle, Bottom }

/// <param name="Size">The largest size of an em; the text shrinks from there until it fits.</param>
/// <param name="Box">The room for the text. A side of zero sets no limit.</param>
public readonly record struct TextRequest(
    string Text, Font Font, float Size, Vector2 Box, TextAlign Align, TextAnchor Anchor, bool Wrap, bool RichText);
