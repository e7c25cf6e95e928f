namespace Hornabbles.Interface;

/// <summary>
/// Texts that the Game table has no row for: content/Wording/KEY.json lists one for each offered language, in order.
/// </summary>
public static class Wording
{
    public static string For(string key) => LocalizationString.Pick(Entries(key), Languages.OfDevice);

    /// <summary>Fills a kit text or title.</summary>
    public static Node On(string key, Node text) => text.With(new LocalizationString { mydata = Entries(key) });

    /// <summary>Fills a kit text or title in the language that the player has chosen instead of the device's.</summary>
    public static Node Following(string key, Node text, int material = FontMaterialPack.Plain)
    {
        var label = text.Get<Label>();
        LanguageWizard.LanguageChanged.Join(label, Draw);
        Draw();
        return text;

        void Draw() => label.UpdateText(LocalizationString.Pick(Entries(key), LanguageWizard.currentLanguage), material);
    }

    static LocalizationData[] Entries(string key) =>
        [.. Languages.Offered.Zip(Texts(key), (offer, text) => new LocalizationData(offer.Language, text))];

    static string[] Texts(string key) => Content.Data<string[]>($"Wording/{key}");
}
