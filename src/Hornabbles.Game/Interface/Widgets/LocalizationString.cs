namespace Hornabbles.Interface;

public sealed record LocalizationData(Language lang, string textValue);

public sealed record ReplaceString(string before, string after);

/// <summary>A label that carries its own translations. It follows the device's language, not the player's choice.</summary>
public sealed class LocalizationString : Component
{
    /// <summary>The first entry is the fallback.</summary>
    public required IReadOnlyList<LocalizationData> mydata { get; init; }

    public IReadOnlyList<ReplaceString> replaceStrings { get; init; } = [];

    public static string Pick(IReadOnlyList<LocalizationData> entries, Language language)
    {
        var text = entries.FirstOrDefault(entry => entry.lang == language)?.textValue is { Length: > 0 } own ? own : entries[0].textValue;
        return text.Replace("{GameName}", BasicSetupData.Load()?.gameName ?? "");
    }

    protected override void OnWake() => Node.Get<Label>().Text =
        replaceStrings.Aggregate(Pick(mydata, Languages.OfDevice), (text, pair) => text.Replace(pair.before, pair.after));
}
