/*
 * Turns the notes of one track into cues. With folds each setting into a copy of the track; Play
 * then repeats the words, Strokes walks them with a running position in steps, and Strike splits
 * each chord into strokes. Play is lazy, so errors in the notes surface only when the cues are
 * enumerated.
 */
using static Hornabbles.Engine.Audio.Synthesis.Notation;

namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>One line of a recipe: an instrument, and how it steps through its notes. Times are in beats.</summary>
sealed record Track(Instrument Instrument)
{
    const int StepsPerBar = 8;

    double At { get; init; }
    double Step { get; init; } = 0.5;

    /// <summary>How late every second step comes, in steps.</summary>
    double Swing { get; init; }

    float Transpose { get; init; }
    int Repeats { get; init; } = 1;

    /// <summary>Which of a chord's notes each step plays, from 1; 0 is a rest. Empty plays chords whole.</summary>
    int[] Arpeggio { get; init; } = [];

    public Track With(string setting) => setting.Split('=') switch
    {
        ["at", var value] => this with { At = NotNegative(value) },
        ["step", var value] => this with { Step = Positive(value) },
        ["swing", var value] => this with { Swing = NotNegative(value) },
        ["transpose", var value] => this with { Transpose = Number(value) },
        ["repeat", var value] => this with { Repeats = (int)Positive(value) },
        ["arpeggio", var value] => this with { Arpeggio = [.. value.Select(digit => (int)Number($"{digit}"))] },
        _ => this with { Instrument = Instrument.With(setting) },
    };

    /// <summary>
    /// Strokes with the same pitch word and length become one cue with several times. Swing delays
    /// a stroke at an odd position without shortening it: with step 0.5 and swing 0.5, the one at
    /// position 1 starts at 0.5 * 1.5 = 0.75 beats.
    /// </summary>
    public IEnumerable<Cue> Play(IEnumerable<string> words, double beat) =>
        from stroke in Strokes(Enumerable.Repeat(words, Repeats).SelectMany(pass => pass))
        group (At + Step * (stroke.Start + (stroke.Start % 2 == 1 ? Swing : 0))) * beat by (stroke.Pitch, stroke.Steps) into same
        let pitches = same.Key.Pitch.Split('>').Select(word => Pitch(word) * Interval(Transpose))
        select new Cue(Instrument, new Note([.. pitches], same.Key.Steps * Step * beat), [.. same]);

    IEnumerable<Stroke> Strokes(IEnumerable<string> words)
    {
        var position = 0.0;
        foreach (var word in words)
        {
            if (word == "|")
            {
                // The position runs on through repeats, so a pass that is not whole bars long
                // shifts the bar lines of the next.
                if (position % StepsPerBar != 0)
                    throw new FormatException($"Bar {(int)position / StepsPerBar + 1} does not end at its line.");
                continue;
            }
            var (chord, steps) = word.Split('*') is [var notes, var length] ? (notes, Positive(length)) : (word, 1);
            foreach (var stroke in chord == "." ? [] : Strike(chord.Split('+'), position, steps))
                yield return stroke;
            position += steps;
        }
    }

    /// <summary>
    /// The pattern is indexed by the position in the track, so it runs on across chord changes.
    /// With arpeggio=1230, C4+E4+G4*4 at position 0 plays C4, E4, G4 and a rest. A finger beyond
    /// the chord wraps round: 4 on three notes is the first.
    /// </summary>
    IEnumerable<Stroke> Strike(string[] chord, double start, double steps) => Arpeggio is []
        ? chord.Select(pitch => new Stroke(pitch, start, steps))
        : from step in Enumerable.Range((int)start, (int)steps)
          let finger = Arpeggio[step % Arpeggio.Length]
          where finger > 0
          select new Stroke(chord[(finger - 1) % chord.Length], step, 1);

    readonly record struct Stroke(string Pitch, double Start, double Steps);
}
