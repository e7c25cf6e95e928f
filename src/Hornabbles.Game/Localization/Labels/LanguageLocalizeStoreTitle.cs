namespace Hornabbles.Localization;

/// <summary>Shows a store text. It takes up a new language only when it is next enabled.</summary>
public sealed class LanguageLocalizeStoreTitle() : LocalizedLabel(followsLanguage: false)
{
    /// <summary>A key of the Store table.</summary>
    public required string id { get; set; }

    protected override string SourceText() => LanguageWizard.GetStoreText(id);
}
