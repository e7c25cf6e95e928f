/*
 * Reads tab-separated text into columns and rows, and gathers what is wrong with it in Faults
 * instead of throwing. The constructor does all the work: the header comes first, because ReadRow
 * measures its cells against Columns. Column names and keys must be unique C# identifiers, since
 * they become names in generated code.
 */
using System.Globalization;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Hornabbles.TableGenerator;

/// <summary>A table as read from its file: a header line, then a row a line, each starting with its key.</summary>
sealed class Sheet
{
    public const string NumberColumn = "Value";
    const string KeyColumn = "row";

    public Sheet(string name, SourceText text)
    {
        Name = name;
        // Even empty text has one line, so this index holds; its first cell is then "", which is
        // reported as a fault.
        ReadHeader(text.Lines[0]);
        foreach (var line in text.Lines.Skip(1).Where(line => !line.Span.IsEmpty))
            ReadRow(line);
    }

    public string Name { get; }
    public List<string> Columns { get; } = [];
    public List<(string Key, string[] Cells)> Rows { get; } = [];
    public List<(TextLine Line, string Message)> Faults { get; } = [];

    void ReadHeader(TextLine line)
    {
        var (first, names) = Split(line);
        if (first != KeyColumn)
            Faults.Add((line, $"The first column must be '{KeyColumn}', not '{first}'"));
        foreach (var name in names)
        {
            // A refused column is left out, so rows that still have a cell for it are reported for
            // their count as well.
            if (IsNewName(line, "column", name, Columns))
                Columns.Add(name);
        }
    }

    void ReadRow(TextLine line)
    {
        var (key, cells) = Split(line);
        if (!IsNewName(line, "key", key, Rows.Select(row => row.Key)))
            return;

        if (cells.Length != Columns.Count)
            Faults.Add((line, $"Row '{key}' has {cells.Length} cells for {Columns.Count} columns"));
        else if (Columns.IndexOf(NumberColumn) is >= 0 and var column)
            cells[column] = PlainNumber(line, cells[column]);
        // A row with the wrong number of cells is kept despite its fault, so Cells can be shorter
        // or longer than Columns.
        Rows.Add((key, cells));
    }

    bool IsNewName(TextLine line, string kind, string name, IEnumerable<string> taken)
    {
        if (!SyntaxFacts.IsValidIdentifier(name) || SyntaxFacts.GetKeywordKind(name) != SyntaxKind.None)
            Faults.Add((line, $"The {kind} '{name}' cannot be a name in C#"));
        else if (taken.Contains(name))
            Faults.Add((line, $"The {kind} '{name}' is used twice"));
        else
            return true;
        return false;
    }

    /// <summary>
    /// Thousands separators are dropped, so "1,000" becomes "1000". A cell that is no int is
    /// reported and becomes "0", which still compiles.
    /// </summary>
    string PlainNumber(TextLine line, string cell)
    {
        if (!int.TryParse(cell, NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var number))
            Faults.Add((line, $"Failed To Convert _Value string: {cell} to int"));
        return number.ToString(CultureInfo.InvariantCulture);
    }

    static (string First, string[] Others) Split(TextLine line)
    {
        var cells = line.ToString().Split('\t');
        // The two characters \n become a line break before the trim, so one at either end of a
        // cell is lost. The key is not trimmed, and a space in it makes it an invalid name.
        return (cells[0], [.. cells.Skip(1).Select(cell => cell.Replace(@"\n", "\n").Trim())]);
    }
}
