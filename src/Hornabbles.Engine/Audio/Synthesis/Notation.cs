/*
 * Turns the words of a recipe into numbers, frequencies and changed instruments. With takes one
 * name=value setting and hands the value to the parser for its kind, so folding a list of settings
 * over an instrument builds it up step by step. Malformed words end in a FormatException that
 * quotes them, and RecipeReader adds the file name and line number. Nothing is kept between calls.
 */
using System.Globalization;

namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>The words of a recipe: numbers, pitches and an instrument's settings.</summary>
static class Notation
{
    /// <summary>
    /// The index of a letter is its distance from C in semitones, so the blanks stand for the
    /// sharps and must stay: C is 0, E 4, F 5 and B 11. A4 is then 9 + 12 * 4 = 57 semitones above
    /// LowestC, about 440 Hz.
    /// </summary>
    const string Scale = "C D EF G A B";
    const float LowestC = 16.3516f;

    public static float Interval(float semitones) => semitones == 0 ? 1 : float.Exp2(semitones / 12);

    /// <summary>
    /// The invariant culture keeps the decimal point a point on every machine. NaN and infinity
    /// parse as floats, so IsFinite is what turns them away.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is no number.");

    public static float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"'{word}' must be above 0.");

    public static float NotNegative(string word) => Number(word) == 0 ? 0 : Positive(word);

    /// <summary>Hertz, or a name such as C5, F#4 or Ab3.</summary>
    public static float Pitch(string word) => word switch
    {
        [>= 'A' and <= 'G', '#', var octave] => Pitch($"{word[0]}{octave}") * Interval(1),
        [>= 'A' and <= 'G', 'b', var octave] => Pitch($"{word[0]}{octave}") * Interval(-1),
        [>= 'A' and <= 'G', >= '0' and <= '9'] => LowestC * Interval(Scale.IndexOf(word[0]) + 12 * (word[1] - '0')),
        _ => Positive(word),
    };

    public static Instrument With(this Instrument instrument, string setting) => setting.Split('=') switch
    {
        ["sines", var value] => instrument with { Overtones = [.. value.Split(',').Select(Overtone)] },
        ["noise", var value] => instrument with { Noise = Number(value) },
        ["resonance", var value] => instrument with { Resonance = Positive(value) },
        ["vowels", var value] => instrument with { Vowels = [.. value.Select(Vowel.Of)] },
        ["attack", var value] => instrument with { Attack = Positive(value) },
        ["decay", var value] => instrument with { Decay = NotNegative(value) },
        ["release", var value] => instrument with { Release = Positive(value) },
        ["vibrato", var value] => instrument with { Vibrato = Wobble(value) },
        ["tremolo", var value] => instrument with { Tremolo = Wobble(value) },
        ["gain", var value] => instrument with { Gain = Positive(value) },
        ["pan", var value] => instrument with { Pan = Math.Clamp(Number(value), -1, 1) },
        _ => throw new FormatException($"'{setting}' is no setting."),
    };

    /// <summary>
    /// Without a third part the damping is 0, and the oscillator then holds the overtone at its
    /// first level.
    /// </summary>
    static Overtone Overtone(string word) => word.Split('/') switch
    {
        [var ratio, var gain] => new(Positive(ratio), Positive(gain), 0),
        [var ratio, var gain, var damping] => new(Positive(ratio), Positive(gain), Positive(damping)),
        _ => throw new FormatException($"'{word}' is not ratio/gain or ratio/gain/damping."),
    };

    static Wobble Wobble(string word) => word.Split('/') is [var hertz, var depth]
        ? new(Positive(hertz), Number(depth))
        : throw new FormatException($"'{word}' is not hertz/depth.");
}
