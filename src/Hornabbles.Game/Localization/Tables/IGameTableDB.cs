namespace GameTables;

public interface IGameTableDB
{
    /// <summary>The row with exactly this key; an unknown key is logged and gives none.</summary>
    IGameTableRow? GetGenRow(string? in_RowString);
}
