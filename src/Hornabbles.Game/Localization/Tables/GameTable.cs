/*
 * Holds one table as rows split from tab-separated lines, with the names of an enum as keys.
 * Lookups by name, enum value or number all end at an index into Rows, and a miss is logged and
 * gives null.
 */
using System.Runtime.CompilerServices;

namespace GameTables;

/// <summary>What every table generated from content/Tables shares. A key's value is the index of its row.</summary>
public abstract class GameTable<TRow, TRowId> : IGameTableDB where TRow : GameTableRow where TRowId : struct, Enum
{
    readonly string[] keys = Enum.GetNames<TRowId>();

    /// <summary>
    /// The lines must come in the order of the enum's values, one for each key, since keys and rows
    /// are paired by position alone.
    /// </summary>
    protected GameTable(Func<string[], TRow> makeRow, string[] lines) =>
        Rows = Array.ConvertAll(lines, line => makeRow(line.Split('\t')));

    public IReadOnlyList<string> rowNames => keys;
    public IReadOnlyList<TRow> Rows { get; }

    public TRow? GetRow(string? in_RowString) =>
        Array.IndexOf(keys, in_RowString) is >= 0 and var index
            ? Rows[index]
            : Missing($"{in_RowString} is not a member of the rowIds enumeration.");

    /// <summary>
    /// BitCast throws unless the enum is as wide as an int.
    /// </summary>
    public TRow? GetRow(TRowId in_RowID) => GetRow(Unsafe.BitCast<TRowId, int>(in_RowID));

    public TRow? GetRow(int index) =>
        index >= 0 && index < Rows.Count ? Rows[index] : Missing($"{index} not found: {GetType().Name} has {Rows.Count} rows.");

    public IGameTableRow? GetGenRow(string? in_RowString) => GetRow(in_RowString);

    public IGameTableRow? GetGenRow(TRowId in_RowID) => GetRow(in_RowID);

    static TRow? Missing(string error)
    {
        Log.Error(error);
        return null;
    }
}
