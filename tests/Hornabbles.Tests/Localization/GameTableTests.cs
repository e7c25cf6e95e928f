/*
 * Guards the text tables against lost rows, empty cells, texts in the wrong column and characters
 * the fonts can't draw. RowsOf reads a table's rows by reflection, and TextsOf turns rows into
 * pairs of column and text, which the first two tests examine. Table names and sizes are listed by
 * hand in the first test, while the second finds the tables by type. The last test checks how a
 * single row answers lookups.
 */
using System.Text.RegularExpressions;
using GameTables;
using Hornabbles.Localization;

namespace Hornabbles.Tests.Localization;

public class GameTableTests
{
    /// <summary>
    /// The order matters twice: it is compared with the columns of the tables, and it is paired one
    /// by one with Languages.Offered.
    /// </summary>
    const string Standard = "EN SP FR pt_BR RU CN_Simplified CN_Taiwan JPN GER ITA KOR THAI MY";
    /// <summary>
    /// Has CN_HongKong but no EN, so it also counts 13 columns. Tables that put "EN " in front have
    /// 14.
    /// </summary>
    const string Translated = "SP FR pt_BR RU CN_Simplified CN_Taiwan CN_HongKong JPN GER ITA KOR THAI MY";
    const int LongestDescription = 154;

    /// <summary>
    /// One matching character anywhere in a text is enough, so Latin names and digits may be mixed
    /// in. Columns not listed here must hold a Latin letter or a digit.
    /// </summary>
    static readonly Dictionary<string, string> Scripts = new()
    {
        ["RU"] = @"\p{IsCyrillic}",
        ["CN_Simplified"] = @"\p{IsCJKUnifiedIdeographs}",
        ["CN_Taiwan"] = @"\p{IsCJKUnifiedIdeographs}",
        ["CN_HongKong"] = @"\p{IsCJKUnifiedIdeographs}",
        ["JPN"] = @"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]",
        ["KOR"] = @"\p{IsHangulSyllables}",
        ["THAI"] = @"\p{IsThai}",
    };

    /// <summary>Names and words that every language spells in Latin letters.</summary>
    static readonly string[] LatinNames = ["Pawnabber", "VidiZuzaz", "Vizivu!", "Vavorovir", "XIX", "OK"];

    /// <summary>
    /// The last number counts filled language cells, not rows. Game has 138 rows in 13 columns with
    /// one cell empty, so 1793. Dog_Description_Room_0 has 16 rows, but its header row is left out,
    /// which makes 15 * 13 = 195. When a table gains or loses a row or a text, its numbers here
    /// must change with it.
    /// </summary>
    [Theory]
    [InlineData("Game", Standard, 138, 138 * 13 - 1)]
    [InlineData("Store", Standard, 32, 32 * 13)]
    [InlineData("RoomNames", Standard, 6, 4 * 13)]
    [InlineData("MiniGames", Standard, 5, 4 * 13)]
    [InlineData("Economy", "Value Currency " + Translated, 21, 2 * 13)]
    [InlineData("CatTravelTimes", "Value Type " + Translated, 31, 2 * 13 + 1)]
    [InlineData("Dog_Names_Room_0", Standard, 15, 15 * 13)]
    [InlineData("Dog_Names_Room_1", Standard, 15, 15 * 13)]
    [InlineData("Dog_Names_Room_2", Standard, 30, 15 * 13)]
    [InlineData("Dog_Names_Room_3", Standard, 30, 15 * 13)]
    [InlineData("Cat_Names", "EN " + Translated, 31, 15 * 14 + 16 * 2)]
    [InlineData("Cat_Names_Room_0", "EN " + Translated, 31, 15 * 14 + 16 * 2)]
    [InlineData("Cat_Mementos", "EN " + Translated, 31, 15 * 14 + 2)]
    [InlineData("Room_0", "Item " + Standard, 101, 100 * 13)]
    [InlineData("Room_1", "Item " + Standard, 100, 100 * 13)]
    [InlineData("Room_2", "Item " + Standard, 101, 100 * 13)]
    [InlineData("Room_3", "Item " + Standard, 101, 101 * 13)]
    [InlineData("Dog_Description_Room_0", "KEY " + Standard, 16, 15 * 13)]
    [InlineData("Dog_Description_Room_1", "KEY " + Standard, 16, 15 * 13)]
    [InlineData("Dog_Description_Room_2", "KEY " + Standard, 31, 15 * 13)]
    [InlineData("Dog_Description_Room_3", "KEY " + Standard, 31, 15 * 13)]
    public void A_table_is_complete_and_each_column_is_in_its_script(string name, string columns, int rowCount, int textCount)
    {
        var rows = RowsOf(typeof(Game).Assembly.GetType($"GameTables.{name}")!);
        var texts = TextsOf(rows).ToList();

        Assert.Equal((columns, rowCount, textCount), (string.Join(' ', rows[0].Columns), rows.Count, texts.Count));
        Assert.All(texts.Where(cell => !LatinNames.Contains(cell.Text)),
            cell => Assert.Matches(Scripts.GetValueOrDefault(cell.Column, "[A-Za-z0-9]"), cell.Text));
        // Tables whose first column is Item or KEY hold descriptions. These must have 1 to 154
        // characters and no angle brackets, braces or line feeds, so leftover markup or
        // placeholders fail. The doubled braces in the pattern stand for single ones.
        if (rows[0].Columns[0] is "Item" or "KEY")
            Assert.All(texts, cell => Assert.Matches(new Regex($"^[^<>{{}}\n]{{1,{LongestDescription}}}$"), cell.Text));
    }

    [Fact]
    public void No_text_of_any_language_lacks_a_glyph()
    {
        using var player = new Player(new() { Scenes = [() => new Node("Empty")] });
        // Sealed types only, which leaves out the interface itself. A new sealed table is included
        // without a change here.
        var tables = typeof(Game).Assembly.GetTypes().Where(type => type.IsSealed && type.IsAssignableTo(typeof(IGameTableDB)));
        var columns = TextsOf(tables.SelectMany(RowsOf)).ToLookup(cell => cell.Column, cell => cell.Text);
        var languages = Standard.Split(' ').Zip(Languages.Offered.Select(offer => offer.Language));
        new Node("Text", new Label()).Sized(4000, 4000).As(out Label label);

        // CN_HongKong is not in Standard, so it is appended with the language that selects it,
        // Language.Faroese.
        foreach (var (column, language) in languages.Append(("CN_HongKong", Language.Faroese)))
        {
            // The language is set before its column is laid out, so that line breaking and glyph
            // lookup run under that language.
            LanguageWizard.SetLanguage(language);
            Assert.DoesNotContain(columns[column], text =>
            {
                label.UpdateText(LanguageWizard.BreakLines(text));
                return label.Layout.HasMissingGlyphs;
            });
        }
    }

    [Fact]
    public void A_row_gives_its_cells_by_name_and_number_and_nothing_beyond_them()
    {
        var row = Economy.Instance.GetRow(Economy.rowIds.ROOM_PRICE_DEFAULT)!;

        Assert.Same(row, Economy.Instance.GetGenRow("ROOM_PRICE_DEFAULT"));
        Assert.Equal((50, "50", "Edelsteine"), (row._Value, row[0], row.GetStringData("GER")));
        // Numbers outside the row give an empty text instead of throwing. So do unknown names:
        // "ger" fails because case counts, and "EN" because this table has no such column.
        Assert.Equal(["", "", "", ""], [row[-1], row[row.Length], row.GetStringData("ger"), row.GetStringData("EN")]);
        Assert.StartsWith("{Value : 50} {Currency : gems} {SP : gemas} ", row.ToString());
    }

    /// <summary>
    /// Instance is static, so it is read without an object; Rows is then read from that instance. A
    /// table lacking either property fails here with an exception.
    /// </summary>
    static IReadOnlyList<GameTableRow> RowsOf(Type table) =>
        (IReadOnlyList<GameTableRow>)table.GetProperty("Rows")!.GetValue(table.GetProperty("Instance")!.GetValue(null))!;

    /// <summary>The filled cells of the language columns, without the descriptions' header row.</summary>
    static IEnumerable<(string Column, string Text)> TextsOf(IEnumerable<GameTableRow> rows) =>
        from row in rows
        where row.GetStringData("KEY") != "REFERENCE"
        from column in row.Columns.Except(["Value", "Currency", "Type", "KEY"])
        let text = row.GetStringData(column)
        where text != ""
        select (column, text);
}
