namespace Hornabbles.DevTools;

/// <summary>The variables that differ between two states of the save, collection by collection.</summary>
public static class SnapshotComparison
{
    /// <summary>Lists only what the second state holds and the save still declares. Null when a state cannot be read.</summary>
    public static string? ToJson(string? first, string? second)
    {
        if (UserVariableBase.ReadAll(first) is not { } before || UserVariableBase.ReadAll(second) is not { } after)
            return null;
        return SaveText.ToJson(
            from saved in after
            let variable = SaveManager.GetPersistentVariableBase(saved.Key)
            where variable is not null
            let earlier = before.GetValueOrDefault(saved.Key, variable.DefaultValue)
            where earlier != saved.Value
            group new varList(saved.Key, variable.NameVariable, earlier, saved.Value) by variable.NameCollection into changes
            select new snapComparison(changes.Key, changes));
    }

    sealed record snapComparison(string collection, IEnumerable<varList> variables, bool GroupIncluded = true);

    sealed record varList(Guid idVar, string name, string? val1, string? val2, string? overValue = null, bool included = true);
}
