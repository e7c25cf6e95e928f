/*
 * The constructor reads the source once from left to right, copying the text between tags and
 * giving each UTF-16 unit the style in force there. Opening tags join a list and closing tags
 * leave it, and the current style is worked out anew from that list after each. Nothing changes
 * after construction: Typesetter reads Text and asks StyleAt with indices into it, not into the
 * source.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hornabbles.Engine.Text;

/// <summary>
/// Scale multiplies the label's size. Sprite is set only on the mark that stands for a picture.
/// </summary>
sealed record TextStyle(
    float Scale = 1, SKColor? Color = null, string? Link = null, bool Bold = false, bool Italic = false, bool Underline = false,
    int? Sprite = null);

/// <summary>A text with its tags taken out, and the style of each character. What is not a known tag stays as it is.</summary>
sealed partial class Markup
{
    /// <summary>Stands in the text where an inline picture goes.</summary>
    public const string SpriteMark = "\uFFFC";

    static readonly TextStyle Unstyled = new();

    readonly StringBuilder plain = new();
    /// <summary>
    /// Runs parallel to the plain text, one entry per UTF-16 unit. Append is the only writer of
    /// both and must keep them equally long.
    /// </summary>
    readonly List<TextStyle> styles = [];
    readonly List<(string Name, Func<TextStyle, TextStyle> Apply)> openTags = [];
    readonly float baseSize;
    TextStyle style = Unstyled;

    public Markup(string source, bool readTags, float baseSize)
    {
        this.baseSize = baseSize;
        var done = 0;
        // With tags switched off the loop is empty, and the whole source is appended unstyled
        // below.
        foreach (var tag in readTags ? Tag().Matches(source) : Enumerable.Empty<Match>())
        {
            Append(source[done..tag.Index], style);
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            // False means that the tag was not understood, or closed nothing, so it is kept as
            // literal text.
            if (!(tag.Groups["end"].Success ? Close(name) : Open(name, tag.Groups["value"].Value.Trim('"'))))
                Append(tag.Value, style);
            done = tag.Index + tag.Length;
        }
        Append(source[done..], style);
        Text = plain.ToString();
    }

    public string Text { get; }

    public TextStyle StyleAt(int index) => styles[index];

    [GeneratedRegex("<(?<end>/)?(?<name>[a-zA-Z]+)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();

    void Append(string text, TextStyle textStyle)
    {
        plain.Append(text);
        styles.AddRange(Enumerable.Repeat(textStyle, text.Length));
    }

    /// <summary>
    /// A break or picture adds one character and never joins the open tags, so a closing "br" stays
    /// as text. A sprite whose value is no integer falls through and is refused.
    /// </summary>
    bool Open(string name, string value)
    {
        if (name == "br")
            Append("\n", style);
        else if (name == "sprite" && int.TryParse(value, CultureInfo.InvariantCulture, out var sprite))
            Append(SpriteMark, style with { Sprite = sprite });
        else if (Effect(name, value) is { } apply)
            openTags.Add((name, apply));
        else
            return false;
        Restyle();
        return true;
    }

    bool Close(string name)
    {
        // Closes the innermost tag of that name, even if others opened later: after "<b><i>x</b>"
        // the text goes on in italics.
        var opened = openTags.FindLastIndex(tag => tag.Name == name);
        if (opened >= 0)
            openTags.RemoveAt(opened);
        Restyle();
        return opened >= 0;
    }

    /// <summary>
    /// Applied from the outermost inwards, so the inner tag wins. Sizes replace one another rather
    /// than multiply: 80% inside 50% gives 0.8, not 0.4.
    /// </summary>
    void Restyle() => style = openTags.Aggregate(Unstyled, (outer, tag) => tag.Apply(outer));

    /// <summary>
    /// Null refuses the tag. The size pattern turns away zero, negatives, infinity and NaN, and
    /// ParseScale gives 0 for what it can't read. At a base size of 40, "+10" gives 1 + 10 / 40 =
    /// 1.25.
    /// </summary>
    Func<TextStyle, TextStyle>? Effect(string name, string value) => name switch
    {
        "b" => outer => outer with { Bold = true },
        "i" => outer => outer with { Italic = true },
        "u" => outer => outer with { Underline = true },
        "link" => outer => outer with { Link = value },
        "color" when ParseColor(value) is { } color => outer => outer with { Color = color },
        "size" when ParseScale(value) is > 0 and < float.PositiveInfinity and var scale => outer => outer with { Scale = scale },
        _ => null,
    };

    /// <summary>"#RGB", "#RRGGBB" or "#RRGGBBAA". Skia wants the alpha first.</summary>
    static SKColor? ParseColor(string value) =>
        SKColor.TryParse(value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value, out var color) ? color : null;

    /// <summary>"80%" of the label's size, "+10" or "-10" from it, or "48" outright.</summary>
    float ParseScale(string value) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) ? 0
        : value[^1] == '%' ? number / 100
        : value[0] is '+' or '-' ? 1 + number / baseSize
        : number / baseSize;
}
