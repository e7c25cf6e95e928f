/*
 * Feeds tables written as strings to the table generator and checks what it makes of them. A
 * malformed table has to give exactly one error, placed at the right line, and a good one has to
 * give cleaned cells. Both tests go through Generate, which passes the text as an additional file
 * named FileName, so nothing is read from disk.
 */
using Hornabbles.TableGenerator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Hornabbles.Tests.TableGenerator;

public class GameTableGeneratorTests
{
    const string FileName = "Tables/Prices.tsv";

    /// <summary>
    /// Lines count from 1 and blank ones count too, so the second Hello, below an empty line, is
    /// reported at 4. Roslyn counts lines from 0, hence the 1 that is added before comparing.
    /// </summary>
    [Theory]
    [InlineData("", 1, "first column")]
    [InlineData("row\tEN\tEN", 1, "'EN' is used twice")]
    [InlineData("row\tEN\tSP\nHello\tHi\tHola\nBye\tBye", 3, "1 cells for 2 columns")]
    [InlineData("row\tEN\nHello\tHi\n\nHello\tHey", 4, "'Hello' is used twice")]
    [InlineData("row\tEN\ntwo words\tHi", 2, "cannot be a name")]
    [InlineData("row\tValue\nBell\tten", 2, "Failed To Convert _Value string: ten to int")]
    public void A_malformed_table_is_one_error_at_its_line(string table, int line, string message)
    {
        var error = Assert.Single(Generate(table).Diagnostics);

        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Contains(message, error.GetMessage());
        var place = error.Location.GetLineSpan();
        Assert.Equal((FileName, line), (place.Path, place.StartLinePosition.Line + 1));
    }

    [Fact]
    public void Cells_are_trimmed_and_unescaped_and_numbers_are_read_leniently()
    {
        var result = Generate("row\tValue\tEN\r\nBell\t +1,000 \t \"Ding\"\u00A0!\\n{dong}\\n\r\n");

        Assert.Empty(result.Diagnostics);
        // The value of a literal's token is its decoded text. The number has lost its plus and
        // comma, the inner \n has become a line break and the one at the end is trimmed away,
        // while the no-break space stays.
        var literals = Assert.Single(result.GeneratedTrees).GetRoot().DescendantTokens().Select(token => token.Value);
        Assert.Contains("1000\t\"Ding\"\u00A0!\n{dong}", literals);
    }

    static GeneratorDriverRunResult Generate(string table) =>
        CSharpGeneratorDriver.Create([new GameTableGenerator().AsSourceGenerator()], [new TableFile(table)])
            .RunGenerators(CSharpCompilation.Create("Tables"))
            .GetRunResult();

    sealed class TableFile(string text) : AdditionalText
    {
        public override string Path => FileName;

        public override SourceText GetText(CancellationToken cancellationToken) => SourceText.From(text);
    }
}
