/*
 * Builds a Recipe from text, one line at a time. Read splits a line into words and ReadLine picks
 * a case by them: the line changes the tempo, the recipe's settings or the dictionaries, or else
 * it is a track whose cues are appended. State carries over from line to line and from one Read to
 * the next, so a tempo, phrase or instrument must stand above the lines that use it.
 */
using static Hornabbles.Engine.Audio.Synthesis.Notation;

namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>Reads the recipe language of docs/CONTENT.md, with the instruments and phrases of <c>shared</c>.</summary>
public sealed class RecipeReader(RecipeReader? shared = null)
{
    /// <summary>
    /// Copied at construction, so a recipe can redefine an instrument without changing it for other
    /// readers of shared. The tempo and Recipe of shared are not taken over.
    /// </summary>
    readonly Dictionary<string, Instrument> instruments = new(shared?.instruments ?? []);
    readonly Dictionary<string, string[]> phrases = new(shared?.phrases ?? []);
    /// <summary>
    /// In seconds: tempo 120 gives 60 / 120 = 0.5, and a length of 8 is then 4 s.
    /// </summary>
    double beat = 1;

    public Recipe Recipe { get; private set; } = new();

    public RecipeReader Read(string fileName, string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                ReadLine(line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException problem)
            {
                throw new FormatException($"{fileName}, line {index + 1}: {problem.Message}", problem);
            }
        }
        return this;
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case [] or ["#", ..]: break;
            case ["tempo", var value]: beat = 60.0 / Positive(value); break;
            case ["length", var value]: Recipe = Recipe with { Length = Positive(value) * beat }; break;
            case ["intro", var value]: Recipe = Recipe with { HandOver = Positive(value) * beat }; break;
            case ["loop", var value]: Recipe = Recipe with { Length = Positive(value) * beat, IsLoop = true }; break;
            case ["loudness", var value]: Recipe = Recipe with { Loudness = Number(value) }; break;
            case ["reverb", var value]: Recipe = Recipe with { Reverb = Positive(value) }; break;
            // Expanded now and not when used, so a phrase can draw only on phrases already defined
            // and cannot contain itself endlessly.
            case ["phrase", var name, .. var notes]: phrases[name] = Expand(notes); break;
            case ["instrument", var name, .. var rest]:
                instruments[name] = rest.Aggregate(new Instrument(), Notation.With);
                break;
            // The spread runs the track's lazy query here, so that a bad pitch or bar throws
            // inside the try in Read and gets its line number.
            default: Recipe = Recipe with { Cues = [.. Recipe.Cues, .. ReadTrack(words)] }; break;
        }
    }

    IEnumerable<Cue> ReadTrack(string[] words)
    {
        var instrument = instruments.GetValueOrDefault(words[0]) ?? throw new FormatException($"'{words[0]}' is no instrument.");
        var colon = Array.IndexOf(words, ":");
        if (colon < 0)
            throw new FormatException("A colon must stand before the notes.");
        var track = words[1..colon].Aggregate(new Track(instrument), (sofar, setting) => sofar.With(setting));
        return track.Play(Expand(words[(colon + 1)..]), beat);
    }

    string[] Expand(string[] words) => [.. words.SelectMany(word => word is ['$', .. var name]
        ? phrases.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is no phrase.")
        : [word])];
}
