using System.Globalization;

namespace GameTables;

/// <summary>What every generated row shares. The build has trimmed its cells and checked its numbers.</summary>
public abstract class GameTableRow(string[] columns, string[] cells) : IGameTableRow
{
    public IReadOnlyList<string> Columns => columns;
    public int Length => columns.Length;

    public string this[int index] => GetStringDataByIndex(index);

    public string GetStringDataByIndex(int index) => index >= 0 && index < cells.Length ? cells[index] : "";

    public string GetStringData(string colID) => this[Array.IndexOf(columns, colID)];

    public override string ToString() => string.Concat(columns.Zip(cells, (column, cell) => $"{{{column} : {cell}}} "));

    protected int Number(int index) => int.Parse(cells[index], CultureInfo.InvariantCulture);
}
