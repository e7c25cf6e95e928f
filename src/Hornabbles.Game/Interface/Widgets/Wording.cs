namespace Hornabbles.Interface;

/// <summary>Texts that the Game table has no row for: content/Wording/KEY.json lists one for each offered language, in order.</summary>
public static class Wording
{
    public static string For(string key) => LocalizationString.Pick(Entries(key), Languages.OfDevice);

    /// <summary>Fills a kit text or title.</summary>
    public static Node On(string key, Node text) => text.With(new LocalizationString { mydata = Entries(key) });

    static LocalizationData[] Entries(string key) =>
        [.. Languages.Offered.Zip(Content.Data<string[]>($"Wording/{key}"), (offer, text) => new LocalizationData(offer.Language, text))];
}
