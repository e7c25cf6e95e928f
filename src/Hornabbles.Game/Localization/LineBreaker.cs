using System.Globalization;
using System.Text;

namespace Hornabbles.Localization;

/// <summary>Puts spaces into scripts that are written without them, so that a label has places to wrap.</summary>
static class LineBreaker
{
    const int EarliestBreak = 12;
    const int LongestRun = 16;

    const string followingCharacters = ")]｝〕〉》」』】〙〗〟’”｠»ヽ‐゠–〜?!‼⁇⁈⁉・、%,.:;。！？］）：；＝}¢°†‡℃〆％，．";
    const string leadingCharacters = "([｛〔〈《「『【〘〖〝‘“｟«$—…‥［（{£¥々〇〉》」＄｠￥￦ #";

    public static string Break(string text) => string.Join(' ', SeparatePunctuation(text).Split(' ').Select(Chop));

    static string SeparatePunctuation(string text)
    {
        for (var i = EarliestBreak; i < text.Length; i++)
        {
            if (!followingCharacters.Contains(text[i - 1]) || !leadingCharacters.Contains(text[i]))
                continue;
            text = text.Insert(i, " ");
            i += 2;
        }
        return text;
    }

    static string Chop(string piece)
    {
        if (piece.Length <= LongestRun)
            return piece;

        var cuts = piece.Length / LongestRun;
        var step = piece.Length / (cuts + 1);
        var letters = StringInfo.ParseCombiningCharacters(piece);
        var chopped = new StringBuilder(piece);
        // From the back, so that the places hold. A cut moves to the start of its letter: a Thai mark cannot stand alone.
        for (var cut = cuts; cut > 0; cut--)
            chopped.Insert(letters.Last(start => start <= cut * step), ' ');
        return chopped.ToString();
    }
}
