namespace Hornabbles.Localization;

/// <summary>A script's font with its materials.</summary>
public sealed record LabelFont(string Folder, Font Font, FontMaterialPack Pack)
{
    static readonly FontMaterialPack Open = new(outline: 0.1f);

    // Strokes lie closer together in these scripts, and a full outline would fill the gaps.
    static readonly FontMaterialPack Dense = new(outline: 0.085f);

    public static readonly LabelFont Main = new("MainFont", Font.Default with { Name = "Main Font" }, Open);

    // Round like the main face, with letters that no reader takes for Latin ones; digits match the words beside them.
    static readonly LabelFont Cyrillic = new("Russian", BeforeMain("Cyrillic Font", "ru", "Manrope"), Open);
    static readonly LabelFont Japanese = new("Japan", AfterMain("Japanese Font", "ja", "Noto Sans CJK JP"), Dense);
    static readonly LabelFont Korean = new("Korean", AfterMain("Korean Font", "ko", "Noto Sans CJK KR"), Dense);
    static readonly LabelFont Thai = new("Thai", AfterMain("Thai Font", "th", "Loma"), Dense);
    static readonly LabelFont Simplified = Chinese("zh-Hans", "Noto Sans CJK SC");
    static readonly LabelFont Traditional = Chinese("zh-Hant", "Noto Sans CJK TC");

    public string FontPath => $"LabelFonts/{Folder}/{Font.Name}";
    public string PackPath => $"LabelFonts/{Folder}/MaterialPack";

    public static LabelFont Of(Language language) => language switch
    {
        Language.Chinese or Language.ChineseSimplified or Language.Faroese => Simplified,
        Language.ChineseTraditional => Traditional,
        Language.Japanese => Japanese,
        Language.Korean => Korean,
        Language.Russian => Cyrillic,
        Language.Thai => Thai,
        _ => Main,
    };

    static LabelFont Chinese(string tag, string family) => new("Chinesse", BeforeMain("Chinese Font", tag, family), Dense);

    /// <summary>Digits and Latin names stay in the game's own round letters.</summary>
    static Font AfterMain(string name, string tag, string family) => new(name, [Font.Default.Families[0], family], tag);

    /// <summary>The script's face draws all it has: Chinese sets the quotation marks it shares with Latin wide and centred.</summary>
    static Font BeforeMain(string name, string tag, string family) => new(name, [family, Font.Default.Families[0]], tag);
}
