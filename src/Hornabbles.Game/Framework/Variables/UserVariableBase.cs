namespace Hornabbles.Framework;

/// <summary>One saved value, as it is stored.</summary>
public sealed record UserVariableBase(string? value, string? IdVariable)
{
    /// <summary>
    /// The values in a stored list, or null when the text is none. Bad GUIDs are dropped; of two alike, the later holds.
    /// </summary>
    public static OrderedDictionary<Guid, string?>? ReadAll(string? json)
    {
        if (json is null || !SaveText.TryFromJson<UserVariableBase?[]>(json, out var records))
            return null;
        OrderedDictionary<Guid, string?> values = [];
        foreach (var record in records ?? [])
        {
            if (Guid.TryParse(record?.IdVariable, out var id))
                values[id] = record.value;
        }
        return values;
    }

    public static string WriteAll(OrderedDictionary<Guid, string?> values) =>
        SaveText.ToJson(values.Select(saved => new UserVariableBase(saved.Value, saved.Key.ToString())));
}
