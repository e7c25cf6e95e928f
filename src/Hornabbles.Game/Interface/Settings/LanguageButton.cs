namespace Hornabbles.Interface;

/// <summary>A button that chooses a language, and is lit while that is the current one.</summary>
public sealed class LanguageButton : Component
{
    public required Language language { get; init; }

    public void OnTap() => LanguageWizard.SetLanguage(language);

    protected override void OnWake() => LanguageWizard.LanguageChanged.Join(DrawLanguage);

    protected override void OnEnable() => DrawLanguage();

    void DrawLanguage() => Node.Get<Box>().Color = language == LanguageWizard.currentLanguage ? Tone.Chosen : Tone.Quiet;
}
