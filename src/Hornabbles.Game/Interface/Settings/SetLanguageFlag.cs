/*
 * Redraws the flag on enabling and at each language change; FlagOf falls back to the English flag
 * when a language has no sprite.
 */
namespace Hornabbles.Interface;

/// <summary>Keeps the current language's flag on its node's image.</summary>
public sealed class SetLanguageFlag : Component
{
    public static Sprite FlagOf(Language language) => Content.FindSprite($"Flags/{language}") ?? Content.Sprite("Flags/English");

    public void SetFlag() => Node.Get<Image>().Sprite = FlagOf(LanguageWizard.currentLanguage);

    protected override void OnWake() => LanguageWizard.LanguageChanged.Join(SetFlag);

    protected override void OnEnable() => SetFlag();
}
