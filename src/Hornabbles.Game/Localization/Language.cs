namespace Hornabbles.Localization;

/// <summary>The numbers are saved, so they never change.</summary>
public enum Language
{
    /// <summary>Any language that the game has no texts for. It reads English.</summary>
    Unlisted = -1,

    /// <summary>Reads the Malay column; it is the value that the Malay button saves.</summary>
    Catalan = 5,
    Chinese = 6,
    English = 10,

    /// <summary>The only way to the Hong Kong column.</summary>
    Faroese = 12,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}

/// <summary>Each language's place among the 13 standard columns of a table.</summary>
public enum e_languageNmbr
{
    English, Spanish, French, Portuguese, Russian, ChineseSimplified, ChineseTraditional,
    Japanese, German, Italian, Korean, Thai, Catalan,
    Faroese = ChineseSimplified,
    Chinese = ChineseSimplified,
}
