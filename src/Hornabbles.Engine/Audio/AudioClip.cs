using Hornabbles.Engine.Audio.Synthesis;

namespace Hornabbles.Engine.Audio;

/// <summary>A sound. Its length is known at once; until it is rendered it plays as silence.</summary>
public sealed class AudioClip(string name, Recipe recipe)
{
    readonly Lazy<short[]> samples = new(() => Synthesiser.Render(recipe));

    public string Name => name;
    public int Frames { get; } = recipe.Frames;
    public int Channels { get; } = recipe.Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>In seconds: when what follows it is to begin. Only an intro rings on past it.</summary>
    public double HandOver { get; } = (double)recipe.HandOverFrames / Mixer.SampleRate;

    /// <summary>In LUFS: how loud its recipe asks it to be.</summary>
    public float Loudness => recipe.Loudness;

    /// <summary>Whether its end is made to run into its beginning.</summary>
    public bool IsLoop => recipe.IsLoop;

    /// <summary>The channels interleaved, or null before <see cref="Render"/>.</summary>
    public short[]? Samples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Too slow for a frame. Safe on any thread.</summary>
    public short[] Render() => samples.Value;
}
