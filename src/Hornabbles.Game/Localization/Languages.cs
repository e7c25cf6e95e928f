using System.Globalization;
using static Hornabbles.Localization.Language;

namespace Hornabbles.Localization;

public static class Languages
{
    /// <summary>What the player can choose from, in column order, each with its name for itself.</summary>
    public static IReadOnlyList<(Language Language, string Name)> Offered { get; } =
    [
        (English, "English"), (Spanish, "Español"), (French, "Français"), (Portuguese, "Português"), (Russian, "Русский"),
        (ChineseSimplified, "简体中文"), (ChineseTraditional, "繁體中文"), (Japanese, "日本語"), (German, "Deutsch"),
        (Italian, "Italiano"), (Korean, "한국어"), (Thai, "ไทย"), (Catalan, "Melayu"),
    ];

    /// <summary>The system's language, whatever the player has chosen.</summary>
    public static Language OfDevice => Of(Machine.Culture);

    public static Language Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "ca" or "ms" => Catalan,
        "de" => German,
        "en" => English,
        "es" => Spanish,
        "fo" => Faroese,
        "fr" => French,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "pt" => Portuguese,
        "ru" => Russian,
        "th" => Thai,
        "zh" => ChineseOf(culture.Name.Split('-')),
        _ => Unlisted,
    };

    /// <summary>The script decides, or the region where no script is named.</summary>
    static Language ChineseOf(string[] subtags) => subtags switch
    {
        [_] => Chinese,
        [_, "Hant" or "TW" or "HK" or "MO", ..] => ChineseTraditional,
        _ => ChineseSimplified,
    };
}
