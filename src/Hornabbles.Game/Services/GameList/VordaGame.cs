/*
 * Holds a game's details, with empty or zero defaults, picks its store link by platform and turns
 * its colour text into colours.
 */
namespace Hornabbles.Services;

/// <summary>One of the studio's games, as its web service lists it.</summary>
public sealed record VordaGame(
    int pk = 0, int order = 0, int cross_promotion = 0, string name = "", string slug = "", string colorBG = "",
    string colorFG = "", string logo = "", string storeIcon = "", string socialImage = "", string crossPromo = "",
    string intersitial = "", string description = "", string androidLink = "", string iOSLink = "")
{
    public string StoreLink => OperatingSystem.IsAndroid() ? androidLink : iOSLink;

    public Color ColorFG() => ParseColor(colorFG);

    public Color ColorBG() => ParseColor(colorBG);

    /// <summary>
    /// Three digits are doubled and parsed again, so #f80 becomes #ff8800 with alpha 1. Eight
    /// digits end in alpha: #ff880080 gives 128 / 255. Other text, empty included, gives white.
    /// </summary>
    static Color ParseColor(string text) => text switch
    {
        ['#', var r, var g, var b] => ParseColor($"#{r}{r}{g}{g}{b}{b}"),
        ['#', .. { Length: 6 or 8 } digits] when digits.All(char.IsAsciiHexDigit) =>
            Color.Parse(digits[..6]).WithAlpha(digits.Length == 8 ? Convert.ToByte(digits[6..], 16) / 255f : 1),
        _ => Color.White,
    };
}

public sealed record VordaGames(VordaGame[]? games = null);
