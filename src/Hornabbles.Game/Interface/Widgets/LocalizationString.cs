/*
 * Picks a text for a language from a list of translations, fills in the game's name and writes the
 * result to the node's label on waking. Wording uses Pick as well, with lists of its own.
 */
namespace Hornabbles.Interface;

public sealed record LocalizationData(Language lang, string textValue);

public sealed record ReplaceString(string before, string after);

/// <summary>A label that carries its own translations. It follows the device's language, not the player's choice.</summary>
public sealed class LocalizationString : Component
{
    const string GameNameTag = "{GameName}";

    /// <summary>The first entry is the fallback.</summary>
    public required IReadOnlyList<LocalizationData> mydata { get; init; }

    /// <summary>
    /// Applied in order, each to the result of the one before, so a later pair can change what an
    /// earlier one put in.
    /// </summary>
    public IReadOnlyList<ReplaceString> replaceStrings { get; init; } = [];

    public static string Pick(IReadOnlyList<LocalizationData> entries, Language language)
    {
        var own = entries.FirstOrDefault(entry => entry.lang == language)?.textValue;
        // A missing and an empty translation both fall back to the first entry, so the list must
        // not be empty.
        var text = own is null or "" ? entries[0].textValue : own;
        // The name is loaded only for a text with the tag, which spares other texts the load and
        // its warning.
        return text.Contains(GameNameTag) ? text.Replace(GameNameTag, GameName()) : text;
    }

    protected override void OnWake() => Node.Get<Label>().Text =
        replaceStrings.Aggregate(Pick(mydata, Languages.OfDevice), (text, pair) => text.Replace(pair.before, pair.after));

    static string GameName()
    {
        if (BasicSetupData.Load() is { } setup)
            return setup.gameName;
        Log.Warning("GameNameData not found in BasicPackage. "
            + "Please create one using the Tallowmere/BasicPackage/Create Game Name Data menu");
        return "";
    }
}
