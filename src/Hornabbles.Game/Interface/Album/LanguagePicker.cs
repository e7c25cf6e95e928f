namespace Hornabbles.Interface;

/// <summary>A button for each language, under its own name.</summary>
public static class LanguagePicker
{
    public static Node Build(Action chosen) => Kit.Grid(2, 28, Languages.Offered.Select(offer =>
        Kit.Button(offer.Name, Tone.Quiet, () =>
        {
            LanguageWizard.SetLanguage(offer.Language);
            chosen();
        }, 530)));
}
