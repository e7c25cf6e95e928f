namespace Hornabbles.Services;

/// <summary>A row for each game, as far as the rows go. Spare rows are hidden.</summary>
public sealed class VordaCrossList(IReadOnlyList<VordaCrossGameEntry> items) : GameListView
{
    public override void HandleGames(VordaGame[] games)
    {
        foreach (var (index, row) in items.Index())
            (row.game, row.Node.Active) = (games.ElementAtOrDefault(index), index < games.Length);
    }
}
