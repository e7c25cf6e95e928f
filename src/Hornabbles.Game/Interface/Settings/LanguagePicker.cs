/*
 * Builds a two-column grid with a button for each offered language. A tap sets the language
 * through LanguageButton and also runs the caller's action, which the settings scene uses to step
 * back from the window.
 */
namespace Hornabbles.Interface;

/// <summary>A button for each language, under its own name.</summary>
public static class LanguagePicker
{
    public static Node Build(Action chosen) =>
        Kit.Grid(2, 28, Languages.Offered.Select(offer => Choice(offer.Language, offer.Name, chosen)));

    static Node Choice(Language language, string name, Action chosen)
    {
        var choice = new LanguageButton { language = language };
        var button = Kit.Button(name, Tone.Quiet, choice.OnTap, 530,
            new Node("Flag", new Image(SetLanguageFlag.FlagOf(language))).Sized(110, 80).At(-164, -4),
            Kit.Title(name, 330, 110, 62).At(66, 0));
        button.Get<Button>().Clicked.Join(chosen);
        return button.With(choice);
    }
}
