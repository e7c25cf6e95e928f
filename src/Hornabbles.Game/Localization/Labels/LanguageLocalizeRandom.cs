namespace Hornabbles.Localization;

/// <summary>Shows one of several interface texts, picked anew at every draw.</summary>
public sealed class LanguageLocalizeRandom() : LocalizedLabel(followsLanguage: true)
{
    /// <summary>Keys of the Game table.</summary>
    public required IReadOnlyList<string> id { get; set; }

    protected override string SourceText() => id.Count == 0 ? "" : LanguageWizard.GetGameText(Dice.Pick(id));
}
