/*
 * Holds the sound library to common standards and checks the tools that measure it. Each clip is
 * rendered and tested for peak, clicks and loudness, using the same Loudness measure that the tone
 * tests check against known values. Recipes with an error must say where it is. The helpers split
 * interleaved samples into channels, since rendered clips store their channels side by side.
 */
using Hornabbles.Engine.Audio.Synthesis;
using Hornabbles.Interface;

namespace Hornabbles.Tests;

public class ClipTests
{
    /// <summary>Clips that ask for one loudness come out within this of it, so that any two lie within 3 dB.</summary>
    const float Leeway = 1.5f;

    [Fact]
    public void Every_clip_is_its_own_clean_and_as_loud_as_it_asks()
    {
        var library = ClipLibrary.In(Host.FindContent());
        // Compares in both directions: a sound name without a clip fails, and so does a clip
        // without a name.
        Assert.Equal(Enum.GetNames<eSoundClips>().Order(), library.Names);
        var clips = library.Names.Select(name => library.Find(name)!).ToArray();
        Parallel.ForEach(clips, clip => clip.Render());

        // Only the opening samples are compared: half a second of a mono clip, or a quarter of a
        // stereo one.
        Assert.Distinct(clips.Select(clip => string.Join(',', clip.Render().Take(Mixer.SampleRate / 2))));
        Assert.All(clips, clip =>
        {
            var samples = clip.Render();
            // The cast to int comes before Abs because the lowest short has no positive
            // counterpart and would overflow. At -1 dB the highest sample allowed is about 29,200
            // of 32,767.
            Assert.True(Decibels(samples.Max(sample => Math.Abs((int)sample))) <= -1, $"{clip.Name} peaks too high");
            // A clip that does not loop has to begin and end on exact silence, while a loop is
            // judged by its seam.
            Assert.True(clip.IsLoop ? JoinsSmoothly(clip) : samples is [0, .., 0], $"{clip.Name} clicks");
            Assert.InRange(clip.Loudness, -30, -14);
            Assert.True(Math.Abs(Measured(clip) - clip.Loudness) <= Leeway, $"{clip.Name} is at {Measured(clip)} LUFS");
        });
        Assert.True(library.Find(nameof(eSoundClips.HORNABBLES_MUSIC_LOOP)) is { IsLoop: true, Length: >= 60 });
    }

    [Theory]
    [InlineData("tuba : C4")]
    [InlineData("sine C4")]
    [InlineData("sine : H4")]
    [InlineData("sine : C4*0")]
    [InlineData("sine : $chorus")]
    [InlineData("sine : C4*7 |")]
    [InlineData("sine colour=3 : C4")]
    [InlineData("tempo fast")]
    public void A_malformed_recipe_names_its_file_and_line(string line)
    {
        var text = $"instrument sine sines=1/1\n{line}";
        var problem = Assert.Throws<FormatException>(() => new RecipeReader().Read("Bad.sound", text));
        Assert.StartsWith("Bad.sound, line 2:", problem.Message);
    }

    /// <summary>
    /// Full scale is 0 dB and half of it about -6; a level of zero gives negative infinity.
    /// </summary>
    static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);

    /// <summary>
    /// The same tone in two channels measures no louder than in one. A tone of 0.1 seconds fills a
    /// quarter of a 0.4 second window, and 10 log10(1/4) takes 6.02 off -20. The last four rows
    /// show low tones weighed down and high ones up.
    /// </summary>
    [Theory]
    [InlineData(1000, -20, 1, 1, -20)]
    [InlineData(1000, -20, 2, 1, -20)]
    [InlineData(1000, -30, 1, 1, -30)]
    [InlineData(1000, -20, 1, 0.1, -26.02)]
    [InlineData(40, -20, 1, 1, -26.3)]
    [InlineData(100, -20, 1, 1, -21.8)]
    [InlineData(4000, -20, 1, 1, -16.7)]
    [InlineData(10_000, -20, 1, 1, -16.6)]
    public void A_tone_measures_as_the_ear_weighs_it(int hertz, float dbfs, int channels, float seconds, float lufs)
    {
        var tone = Sine(hertz, dbfs, seconds);
        Assert.Equal(lufs, Loudness.Loudest([.. Enumerable.Repeat(tone, channels)], tone.Length), 0.2f);
    }

    /// <summary>
    /// One silent channel halves the power, and 10 log10(1/2) is -3.01.
    /// </summary>
    [Fact]
    public void A_tone_in_one_ear_of_two_measures_half_as_loud()
    {
        var tone = Sine(1000, -20, 1);
        Assert.Equal(-23.01f, Loudness.Loudest([tone, new float[tone.Length]], tone.Length), 0.1f);
    }

    /// <summary>
    /// The level sets the peak of the wave, so -20 gives an amplitude of 0.1.
    /// </summary>
    static float[] Sine(float hertz, float dbfs, float seconds) =>
    [
        .. Enumerable.Range(0, Mixer.ToFrames(seconds))
            .Select(i => MathF.Pow(10, dbfs / 20) * MathF.Sin(MathF.Tau * hertz * i / Mixer.SampleRate)),
    ];

    /// <summary>
    /// Takes every sample whose index belongs to a channel and scales it to the range of about -1
    /// to 1 that Loudness is given in the tone tests.
    /// </summary>
    static float Measured(AudioClip clip)
    {
        var samples = clip.Render();
        float[][] channels =
        [
            .. Enumerable.Range(0, clip.Channels).Select(channel =>
                samples.Where((_, index) => index % clip.Channels == channel).Select(sample => (float)sample / short.MaxValue).ToArray()),
        ];
        return Loudness.Loudest(channels, clip.Frames);
    }

    /// <summary>The step across the seam is no greater than the steps around it.</summary>
    static bool JoinsSmoothly(AudioClip clip)
    {
        const int Around = 200;
        short[] left = [.. clip.Render().Where((_, index) => index % clip.Channels == 0)];
        short[] seam = [.. left[^Around..], .. left[..Around]];
        int[] steps = [.. seam.Zip(seam.Skip(1), (before, after) => Math.Abs(after - before))];
        return steps[Around - 1] <= steps.Where((_, index) => index != Around - 1).Max();
    }
}
