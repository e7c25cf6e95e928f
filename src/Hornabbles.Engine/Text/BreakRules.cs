namespace Hornabbles.Engine.Text;

/// <summary>Places to begin a new line, from worst to best.</summary>
enum Break { Never, InsideWord, Syllable, Word }

static class BreakRules
{
    const string NeverFirst = "!%),.:;?]}…‥’”»、。，．：；？！）］｝」』】〉》〕・ー〜～々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶะาๅๆฯ";
    const string NeverLast = "([{‘“«¿¡（［｛「『【〈《〔" + ThaiLeadingVowels;
    const string Glue = "\u00A0\u202F\u2060";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiSyllableEnds = "ะๆฯ";

    public static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';

    /// <param name="marked">Whether the text's breaks between words are marked, so that no guess is needed.</param>
    public static Break Between(Cell before, Cell after, bool marked) => (before.First, after.First) switch
    {
        var (last, next) when after.IsSpace || Glue.Contains(last) || Glue.Contains(next) || NeverFirst.Contains(next) =>
            Break.Never,
        _ when before.IsSpace => Break.Word,
        var (last, _) when NeverLast.Contains(last) || after.Style.Sprite is not null => Break.Never,
        var (last, next) when IsIdeographic(last) || IsIdeographic(next) =>
            IsKatakana(last) && IsKatakana(next) ? Break.Syllable : Break.Word,
        ('-' or '–' or '—' or '/', var next) when char.IsLetter(next) => Break.Word,
        // Thai has no spaces between words; without a dictionary, these are the places that are sure to part two syllables.
        var (last, next) when !marked && (ThaiLeadingVowels.Contains(next) || ThaiSyllableEnds.Contains(last)) =>
            Break.Syllable,
        _ => Break.InsideWord,
    };

    static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FC';

    static bool IsIdeographic(char letter) =>
        letter is >= '\u3001' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF01' and <= '\uFF9F';
}
