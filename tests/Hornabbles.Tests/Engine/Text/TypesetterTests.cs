/*
 * Checks where Typesetter breaks lines, how far it shrinks text, and how the resulting layout is
 * drawn, clicked and revealed. Set lays out a text at size 40 in a box, starting at the origin and
 * anchored to its middle. The tests read the layout's own measures or pass it to Ink, which draws
 * it on a bitmap and returns the box around the touched pixels, so that what is measured can be
 * held against what is drawn.
 */
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public sealed class TypesetterTests : IDisposable
{
    const float Size = 40;

    readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    [Theory]
    [InlineData("one two|three", "one two three", 190)]
    [InlineData("win|10\u00A0000", "win 10\u00A0000", 170)]
    [InlineData("Tu viens|ici !", "Tu viens ici !", 235)]
    [InlineData("ありがと|う。また", "ありがとう。また", 205)]
    [InlineData("你好|「世」", "你好「世」", 125)]
    [InlineData("방마다|유니콘과", "방마다 유니콘과", 220)]
    [InlineData("น้ำตกกาก|เพชรสวย", "น้ำตกกากเพชรสวย", 190)]
    [InlineData("เวทมนตร์สำ|หรับมือใหม่", "เวทมนตร์สำหรับมือใหม่", 220)]
    [InlineData("เวทมนตร์|สำหรับมือ|ใหม่", "เวทมนตร์\u200Bสำหรับ\u200Bมือ\u200Bใหม่", 220)]
    [InlineData("Donaudampf|schifffahrt", "Donaudampf\u200Bschifffahrt", 300)]
    public void Lines_break_where_a_reader_expects(string expected, string text, float width)
    {
        // The text's length closes the last line, so that each start pairs with the next. "one two
        // three" has starts 0 and 8 and length 13, which cuts it into 0 to 8 and 8 to 13; the
        // space at the break is trimmed.
        var starts = Set(text, width, 0).LineStarts.Append(text.Length).ToArray();
        var lines = starts.Zip(starts[1..], (from, to) => Typesetter.StripTags(text[from..to]).TrimEnd());
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Theory]
    [InlineData("ab", "a\u200Bb")]
    [InlineData("สำหรับมือใหม่", "สำหรับ\u200Bมือ\u200Bใหม่")]
    [InlineData("这个房间", "这\u200B个\u200B房\u200B间")]
    public void A_break_that_takes_no_room_draws_nothing(string plain, string marked)
    {
        Assert.Equal(Ink(Set(plain, 200, 90)), Ink(Set(marked, 200, 90)));
        Assert.Equal(plain, Typesetter.StripTags(marked));
    }

    [Fact]
    public void Cyrillic_comes_in_letters_that_no_reader_takes_for_Latin()
    {
        // The main face centres its own capitals, so only the sizes compare.
        var cyrillic = new Font("Cyrillic", ["Manrope"]);
        Assert.Equal(Ink(Set("Пиппу", 200, 90, cyrillic)).Size, Ink(Set("Пиппу", 200, 90)).Size);
        // Shows that the two fonts do differ in size, so the match above is no accident.
        Assert.NotEqual(Ink(Set("Pippu", 200, 90, cyrillic)).Size, Ink(Set("Pippu", 200, 90)).Size);
    }

    [Fact]
    public void Nothing_shrinks_below_three_fifths_of_its_size()
    {
        var word = Set("Donaudampfschifffahrtsgesellschaft", 200, 40);
        Assert.Equal(Size * 0.6f, word.FontSize);
        Assert.True(word.LineCount > 1);
        // The word is still too wide at size 24, so it is broken. Its lines must fill most of the
        // width, with 3 to spare for letters that lean out.
        Assert.InRange(word.Bounds.Width, 150, 203);

        var sentence = Set("Every Hornabble in this room has joined your herd!", 200, 40);
        Assert.Equal(Size * 0.6f, sentence.FontSize);
        // Three lines or more at size 24 are taller than the box of 40. They must stick out
        // equally above and below, so their middle stays near 20.
        Assert.True(sentence.LineCount > 2 && sentence.Bounds is { Width: <= 203, MidY: > 15 and < 25 }, $"{sentence.Bounds}");
    }

    [Theory]
    [InlineData("Every Hornabble in this room has joined your herd!")]
    [InlineData("В каждой комнате свои сокровища")]
    [InlineData("ÅÉ\ngjy\nÅÉ\ngjy")]
    [InlineData("ที่นี่น้ำตกกากเพชรปู่ญี่ปุ่นเก็บไว้ในคอกแชร์เลยไหม")]
    [InlineData("ルームごとにホーナブルもお宝もちがうよ。")]
    [InlineData("每個房間都有專屬的角角獸和寶物 방마다 유니콘과")]
    public void Every_script_shrinks_into_its_box_and_is_drawn_there(string text)
    {
        var layout = Set(text, 200, 150);
        Assert.False(layout.HasMissingGlyphs);
        // From 24 up to 39, so the text must really have shrunk.
        Assert.InRange(layout.FontSize, Size * 0.6f, Size - 1);
        Assert.True(SKRect.Create(-3, -1, 206, 152).Contains(layout.Bounds), $"{layout.Bounds}");
        var ink = Ink(layout, TextMaterial.Plain);
        // Tested both ways: the ink may not leave the measured bounds, and the bounds may not be
        // much wider than the ink.
        Assert.True(SKRect.Inflate(layout.Bounds, 2, 2).Contains(ink), $"{ink}");
        Assert.True(SKRect.Inflate(ink, 3, 3).Contains(layout.Bounds), $"{ink}");
    }

    [Fact]
    public void A_word_is_broken_only_when_shrinking_would_make_it_tiny()
    {
        Assert.Equal(1, Set("Einstellungen", 200, 200).LineCount);
        // On one line, forty letters would be tiny, so the word is broken and keeps more than half
        // its size; without wrapping it has to stay on one line.
        Assert.True(Set(new string('m', 40), 200, 200) is { LineCount: > 1, FontSize: > Size / 2 });
        Assert.Equal(1, Set(new string('m', 40), 200, 200, wrap: false).LineCount);
    }

    [Fact]
    public void Capitals_sit_in_the_middle_of_the_box() => Assert.Equal(50, Set("HE", 200, 100).Bounds.MidY, tolerance: 0.5);

    /// <summary>
    /// In the first row tags may close out of order, br becomes a line break and a sprite leaves no
    /// letter. In the second, unknown names, bad or missing values and a closing tag without its
    /// opening stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#f00>b</b>c</color><br><sprite=3><size=50%>d", "abc\nd")]
    [InlineData("1 < 2 <3 <name> </b> <size=x> <sprite=>", "1 < 2 <3 <name> </b> <size=x> <sprite=>")]
    public void Only_known_tags_are_taken_out(string text, string expected) => Assert.Equal(expected, Typesetter.StripTags(text));

    [Fact]
    public void A_link_answers_only_under_its_own_letters()
    {
        var layout = Set("see <link=\"terms\">this</link> now", 400, 100);
        // Indexes count the letters without tags, so 4 is the "t" of "this" and 9 the "n" of
        // "now". The 2 moves the point from the caret into the letter.
        string? LinkAt(int index, float y) => layout.LinkAt(new(layout.CaretAt(index).Left + 2, y));
        // The last point is under the right letter sideways but far above the line, which sits
        // near 50.
        Assert.Equal((null, "terms", null, null), (LinkAt(2, 50), LinkAt(4, 50), LinkAt(9, 50), LinkAt(4, 5)));
    }

    [Fact]
    public void The_caret_stops_only_between_whole_characters()
    {
        var layout = Set("fin\u0303ที่\n", 400, 200);
        // Index 3 lies between the n and its tilde, 5 and 6 inside the Thai cluster that starts at
        // 4, so none of them is a stop. The f and i are separate stops even if a font joins them.
        int[] stops = [0, 1, 2, 4, 7, 8];
        Assert.Equal(stops, stops.Select(layout.CaretAt).Select(caret => layout.IndexAt(new(caret.Left, caret.MidY))));
        Assert.Equal(layout.CaretAt(4), layout.CaretAt(6));
        // An empty text still has a caret of a letter's height.
        Assert.True(Set("", 400, 100).CaretAt(0).Height > Size);
    }

    [Fact]
    public void The_typewriter_reveals_letters_and_pictures_in_place()
    {
        var layout = Set("ab<sprite=29>", 200, 90);
        Assert.Equal(3, layout.CharacterCount);
        var inks = Enumerable.Range(0, 4).Select(visible => Ink(layout, TextMaterial.Plain, visible)).ToArray();
        // The first letter stands where it will stand once all are shown, so revealing more does
        // not move it.
        Assert.True(inks[0].IsEmpty && inks[1].Left == inks[3].Left);
        Assert.True(inks[1].Right < inks[2].Right && inks[2].Right < inks[3].Right);
        // An outline of 0.1 at size 40 reaches 4 further to the left.
        Assert.Equal(inks[2].Left - 4, Ink(layout, new("Outlined", 0x4A2B5CFF, 0.1f), 2).Left, tolerance: 1);
    }

    /// <summary>The box around the pixels that drawing really touches.</summary>
    static SKRect Ink(TextLayout layout, TextMaterial? material = null, int visible = int.MaxValue)
    {
        // The margin keeps ink that leaves the box, such as outlines, on the bitmap.
        const int Side = 240, Margin = 20;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        // A picture is drawn as a plain filled box, so that it leaves ink without needing a real
        // sprite.
        layout.Draw(canvas, SKColors.Black, material ?? TextMaterial.Plain, visible, (on, _, place) => on.DrawRect(place, paint));
        // Each touched pixel becomes a box of one by one in the layout's coordinates: index 4825
        // is column 25, row 20, and so (5, 0). DefaultIfEmpty gives an empty box when nothing is
        // drawn, where Aggregate alone would throw.
        return bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => SKRect.Create(pixel.Index % Side - Margin, pixel.Index / Side - Margin, 1, 1))
            .DefaultIfEmpty().Aggregate(SKRect.Union);
    }

    TextLayout Set(string text, float width, float height, Font? font = null, bool wrap = true) =>
        typesetter.Layout(new(text, font ?? Font.Default, Size, new(width, height), TextAlign.Left, TextAnchor.Middle, wrap, true));
}
