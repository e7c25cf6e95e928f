namespace GameTables;

public interface IGameTableRow
{
    /// <summary>The cell of the column with exactly this name; empty when there is no such column.</summary>
    string GetStringData(string colID);
}
