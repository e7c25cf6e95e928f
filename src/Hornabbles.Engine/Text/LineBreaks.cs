using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using ICU4N.Globalization;
using ICU4N.Text;

namespace Hornabbles.Engine.Text;

/// <summary>
/// Marks where a line may break in scripts that put no spaces between words, with a break that takes no room. Thai needs a
/// dictionary for that. Keep one: the first iterator of a language takes a good part of a second to build.
/// </summary>
public sealed partial class LineBreaks
{
    /// <summary>Takes no room and draws nothing; a line may begin after it.</summary>
    public const char Mark = '\u200B';

    readonly Dictionary<string, BreakIterator> iterators = [];

    // Countdowns ask for their texts at every step.
    readonly Dictionary<(string, string, IEnumerable<string>), string> done = [];

    /// <summary>Loads a language's rules and dictionary off the frame thread, where they take a good part of a second.</summary>
    public static void Prepare(string language) => Task.Run(() => new LineBreaks().Marked("ภาษาไทย 中文", language, []));

    /// <param name="language">A tag such as "th" or "zh-Hans".</param>
    /// <param name="unbroken">Words that no dictionary knows, such as made-up names, which stay whole.</param>
    public string Marked(string text, string language, IEnumerable<string> unbroken)
    {
        if (!done.TryGetValue((text, language, unbroken), out var marked))
            done[(text, language, unbroken)] = marked = WithMarks(text, language, unbroken);
        return marked;
    }

    string WithMarks(string text, string language, IEnumerable<string> unbroken)
    {
        var words = unbroken.SelectMany(word => Spans(text, word)).ToList();
        var kept = Tag().Matches(text).Select(tag => (Start: tag.Index, End: tag.Index + tag.Length)).Concat(words).ToList();
        var breaks = Boundaries(text, language)
            .Where(at => !kept.Exists(span => span.Start < at && at < span.End))
            .Concat(words.SelectMany(word => (int[])[word.Start, word.End]).Where(at => BetweenLetters(text, at)))
            .Where(at => IsNew(text, at))
            .Distinct()
            .OrderDescending();
        var marked = new StringBuilder(text);
        foreach (var at in breaks)
            marked.Insert(at, Mark);
        return marked.ToString();
    }

    /// <summary>A break inside a tag would leave it unread.</summary>
    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();

    /// <summary>Inside the text, where no space or mark breaks already.</summary>
    static bool IsNew(string text, int at) =>
        at > 0 && at < text.Length && !char.IsWhiteSpace(text[at - 1]) && text[at - 1] != Mark && text[at] != Mark;

    /// <summary>Where only a dictionary could have found the word's edge. A mark must stay with its letter.</summary>
    static bool BetweenLetters(string text, int at) =>
        at > 0 && at < text.Length && (char.IsLetterOrDigit(text[at - 1]) || IsMark(text[at - 1]))
        && char.IsLetterOrDigit(text[at]) && !IsMark(text[at]);

    static bool IsMark(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    static IEnumerable<(int Start, int End)> Spans(string text, string word)
    {
        var at = text.IndexOf(word, StringComparison.Ordinal);
        for (; at >= 0; at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
            yield return (at, at + word.Length);
    }

    IEnumerable<int> Boundaries(string text, string language)
    {
        if (!iterators.TryGetValue(language, out var iterator))
            iterators[language] = iterator = BreakIterator.GetLineInstance(new UCultureInfo(language));
        iterator.SetText(text);
        for (var at = iterator.Next(); at != BreakIterator.Done; at = iterator.Next())
            yield return at;
    }
}
