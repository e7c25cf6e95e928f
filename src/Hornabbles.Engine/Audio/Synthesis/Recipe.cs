namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>A pitch in hertz, gliding through <paramref name="Pitches"/> while it is held.</summary>
public sealed record Note(float[] Pitches, double Seconds);

/// <summary>A note and every time at which it is played, so that it is rendered only once.</summary>
public sealed record Cue(Instrument Instrument, Note Note, IReadOnlyList<double> Times)
{
    public double End => Times.Max() + Instrument.RingTime(Note);
}

/// <summary>Everything that the synthesiser needs to make one clip. Times are in seconds.</summary>
public sealed record Recipe
{
    const double ReverbTail = 0.5;

    /// <summary>How long an intro rings on over what follows it, fading as it goes.</summary>
    public const double RingOver = 0.6;

    public IReadOnlyList<Cue> Cues { get; init; } = [];

    /// <summary>Without one, a clip lasts until its last note has died away.</summary>
    public double? Length { get; init; }

    /// <summary>For an intro: when what follows begins. The intro rings on under it for <see cref="RingOver"/>.</summary>
    public double? HandOver { get; init; }

    public bool IsLoop { get; init; }

    /// <summary>In LUFS, as <see cref="Synthesis.Loudness"/> measures it.</summary>
    public float Loudness { get; init; } = -20;

    public float Reverb { get; init; }

    public int Channels => Cues.Any(cue => cue.Instrument.Pan != 0) ? 2 : 1;
    public double LastNoteEnd => Cues.Select(cue => cue.End).DefaultIfEmpty().Max();
    public int Frames => Math.Max(Mixer.ToFrames(HandOver + RingOver ?? Length ?? LastNoteEnd + (Reverb > 0 ? ReverbTail : 0)), 1);

    public int HandOverFrames => HandOver is { } seconds ? Mixer.ToFrames(seconds) : Frames;
}
