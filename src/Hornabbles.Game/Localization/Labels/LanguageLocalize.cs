namespace Hornabbles.Localization;

/// <summary>Keeps one interface text on a label, in whichever language is chosen.</summary>
public sealed class LanguageLocalize() : LocalizedLabel(followsLanguage: true)
{
    /// <summary>A key of the Game table: <c>nameof(Game.rowIds.General_Ok)</c>.</summary>
    public required string id { get; set; }

    /// <summary>Raised after every draw, for those who add to the text.</summary>
    public Event<LanguageLocalize> TextChanged { get; } = new();

    protected override string SourceText() => LanguageWizard.GetGameText(id);

    protected override void OnDrawn() => TextChanged.Raise(this);
}
