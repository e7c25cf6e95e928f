using System.Collections.Frozen;
using System.Globalization;
using static Hornabbles.Localization.Language;
using static GameTables.Game.rowIds;

namespace Hornabbles.Localization;

/// <summary>How a language writes what stands between its words: numbers and their units, lists of names.</summary>
public sealed record LanguageForm
{
    static readonly LanguageForm Spaced = new() { Numbers = CultureInfo.GetCultureInfo("en") };

    /// <summary>No spaces between words, nor between a number and its unit.</summary>
    static readonly LanguageForm Unspaced = Spaced with { WordGap = "", SpacedUnitGap = "", ListSeparator = "、" };

    static readonly FrozenDictionary<Language, LanguageForm> Forms = new Dictionary<Language, LanguageForm>
    {
        [English] = Spaced,
        [Spanish] = Latin("es") with { Opening = "¡" },
        [French] = Latin("fr"),
        [Portuguese] = Latin("pt-BR"),
        [Russian] = Latin("ru"),
        [German] = Latin("de"),
        [Italian] = Latin("it"),
        [Catalan] = Latin("ms"),
        [Chinese] = Unspaced with { Numbers = CultureInfo.GetCultureInfo("zh-CN") },
        [ChineseSimplified] = Unspaced with { Numbers = CultureInfo.GetCultureInfo("zh-CN") },
        [ChineseTraditional] = Unspaced with { Numbers = CultureInfo.GetCultureInfo("zh-TW") },
        [Japanese] = Unspaced with { Numbers = CultureInfo.GetCultureInfo("ja"), EndsListWithAnd = false },
        [Korean] = Spaced with { Numbers = CultureInfo.GetCultureInfo("ko"), SpacedUnitGap = "", EndsListWithAnd = false },
        [Thai] = Spaced with { Numbers = CultureInfo.GetCultureInfo("th"), UnitGap = " " },
    }.ToFrozenDictionary();

    /// <summary>Digits, their groups and the decimal mark.</summary>
    public required CultureInfo Numbers { get; init; }

    /// <summary>Between words, and after the colon of a caption.</summary>
    public string WordGap { get; init; } = " ";

    /// <summary>Between a number and a unit that English joins to it: "3d".</summary>
    public string UnitGap { get; init; } = "";

    /// <summary>Between a number and a unit that English sets apart: "13 hours".</summary>
    public string SpacedUnitGap { get; init; } = " ";

    public string ListSeparator { get; init; } = ", ";

    /// <summary>Whether the last two names of a list are joined by the word for "and" rather than the separator.</summary>
    public bool EndsListWithAnd { get; init; } = true;

    /// <summary>The mark that opens an exclamation.</summary>
    public string Opening { get; init; } = "";

    public static LanguageForm Current => Of(LanguageWizard.currentLanguage);

    /// <summary>Languages that read the English texts keep the device's way with numbers.</summary>
    public static LanguageForm Of(Language language) =>
        Forms.GetValueOrDefault(language) ?? Spaced with { Numbers = Machine.Culture };

    public string Number(double value, string format = "#,0") => value.ToString(format, Numbers);

    public string Price(decimal amount, string currency) => $"{amount.ToString("0.00", Numbers)} {currency}";

    /// <summary>A part of a countdown: "3d", or spaced "13 hours".</summary>
    public string Amount(double count, Game.rowIds unit, bool isSpaced = false) =>
        Number(count) + (isSpaced ? SpacedUnitGap : UnitGap) + LanguageWizard.GetGameText(unit);

    public string Words(params ReadOnlySpan<string> words) => string.Join(WordGap, words);

    public string List(IReadOnlyList<string> names) =>
        names.Count > 1 && EndsListWithAnd
            ? Words(string.Join(ListSeparator, names.Take(names.Count - 1)), LanguageWizard.GetGameText(General_And), names[^1])
            : string.Join(ListSeparator, names);

    /// <summary>"Pipu is back!", or several names and "are back!".</summary>
    public string AreBack(IReadOnlyList<string> names)
    {
        var news = LanguageWizard.GetGameText(names.Count == 1 ? Notifications_cats_singular : Notifications_cats_plural);
        // The table's texts open their own exclamation, which must move in front of the names.
        return Opening + Words(List(names), Opening.Length > 0 ? news.Replace(Opening, "") : news);
    }

    static LanguageForm Latin(string culture) => Spaced with { Numbers = CultureInfo.GetCultureInfo(culture) };
}
