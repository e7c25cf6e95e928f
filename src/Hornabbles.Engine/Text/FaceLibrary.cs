using SkiaSharp;

namespace Hornabbles.Engine.Text;

/// <summary>Finds the face that draws a character, and keeps the faces it has opened.</summary>
sealed class FaceLibrary : IDisposable
{
    readonly Dictionary<SKTypeface, Face> opened = [];
    readonly Dictionary<string, Face?> byFamily = [];
    readonly Dictionary<(Font, int), Face?> byCharacter = [];

    /// <summary>Null only on a machine without any font. A character that no face has gets the main face's empty box.</summary>
    public Face? FaceFor(Font font, int codePoint)
    {
        if (byCharacter.TryGetValue((font, codePoint), out var face))
            return face;
        string[] languages = font.Language is null ? [] : [font.Language];
        return byCharacter[(font, codePoint)] =
            font.Families.Concat(Companions(font.Language, codePoint))
                .Where(family => !Misdraws(family, codePoint))
                .Select(Family)
                .FirstOrDefault(known => known?.Has(codePoint) == true)
            ?? Open(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, codePoint))
            ?? (codePoint == ' ' ? null : FaceFor(font, ' '));
    }

    public void Dispose()
    {
        foreach (var face in opened.Values)
            face.Dispose();
    }

    /// <summary>The main face's Cyrillic т, и, п and д look like Latin m, u, n and g.</summary>
    static bool Misdraws(string family, int codePoint) => family == Font.Default.Families[0] && IsCyrillic(codePoint);

    static bool IsCyrillic(int codePoint) => codePoint is >= 0x0400 and <= 0x052F;

    /// <summary>Tried before the system chooses, for it might choose a face with serifs.</summary>
    static string[] Companions(string? language, int codePoint) =>
    [
        IsCyrillic(codePoint) ? "Manrope" : "Loma",
        "Noto Sans CJK " + language switch
        {
            "ja" => "JP",
            "ko" => "KR",
            "zh-Hant" or "zh-TW" or "zh-HK" => "TC",
            _ => "SC",
        },
    ];

    Face? Family(string name)
    {
        if (byFamily.TryGetValue(name, out var face))
            return face;
        var match = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        // Asked for a family it lacks, the system may offer a stand-in.
        return byFamily[name] = name.Equals(match?.FamilyName, StringComparison.OrdinalIgnoreCase) ? Open(match) : null;
    }

    Face? Open(SKTypeface? typeface) =>
        typeface is null or { GlyphCount: 0 }
            ? null
            : opened.GetValueOrDefault(typeface) ?? (opened[typeface] = new Face(typeface));
}
