/*
 * Translates between macro lines and numbers, points and typed text: the recorder writes with it,
 * the command handlers read with it. Numbers are written in the invariant culture, so a macro does
 * not depend on the machine's language.
 */
using System.Globalization;

namespace Hornabbles.DevTools;

/// <summary>The numbers and texts of a macro's lines. A missing or bad number is a <see cref="FormatException"/>.</summary>
public static class ReplayUtils
{
    public static string Write(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static string Write(params Vector2[] points) => string.Join(' ', points.Select(at => $"{Write(at.X)} {Write(at.Y)}"));

    /// <summary>
    /// A raw line feed would end the macro's line in the middle of the text.
    /// </summary>
    public static string Escape(string text) => text.Replace("\n", @"\n");

    public static string Unescape(string text) => text.Replace(@"\n", "\n");

    /// <summary>From the screen that a macro was recorded on to ours.</summary>
    public static Vector2 ConvertToAbsolute(float x, float y, int w, int h) =>
        new Vector2(x, y) * (Screen.Size / new Vector2(w, h));

    public static Vector2 GetFirstVector2FromFile(string[] words, int w, int h) => Point(words, 0, w, h);

    public static Vector2 GetSecondVector2FromFile(string[] words, int w, int h) => Point(words, 1, w, h);

    public static Vector2[] GetVector2Pinch(string[] words, int w, int h) =>
        [.. Enumerable.Range(0, 4).Select(n => Point(words, n, w, h))];

    public static float GetFloatTime(string[] words) => Number(words, 1);

    public static int Whole(string[] words, int index) =>
        SaveText.Read<int>(words.ElementAtOrDefault(index)) ?? throw Unreadable(index);

    /// <summary>
    /// Word 0 is the command, so point n takes words 2n + 1 and 2n + 2: in "Swipe 10 20 30 40",
    /// point 1 is 30 and 40 before scaling.
    /// </summary>
    static Vector2 Point(string[] words, int n, int w, int h) =>
        ConvertToAbsolute(Number(words, 2 * n + 1), Number(words, 2 * n + 2), w, h);

    /// <summary>
    /// A decimal comma is accepted, so "0,5" reads as 0.5. NaN and infinity do parse as floats,
    /// which is why IsFinite has to refuse them.
    /// </summary>
    static float Number(string[] words, int index) =>
        words.ElementAtOrDefault(index)?.Replace(',', '.') is { } word
        && float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number) ? number : throw Unreadable(index);

    static FormatException Unreadable(int index) => new($"Word {index} is no number.");
}
