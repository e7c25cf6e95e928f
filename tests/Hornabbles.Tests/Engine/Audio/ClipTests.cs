using Hornabbles.Engine.Audio.Synthesis;
using Hornabbles.Interface;

namespace Hornabbles.Tests;

public class ClipTests
{
    [Fact]
    public void Every_clip_is_its_own_clean_and_as_loud_as_the_rest()
    {
        var library = ClipLibrary.In(Host.FindContent());
        Assert.Equal(Enum.GetNames<eSoundClips>().Order(), library.Names);
        var clips = library.Names.Select(name => library.Find(name)!).ToArray();
        Parallel.ForEach(clips, clip => clip.Render());

        Assert.Distinct(clips.Select(clip => string.Join(',', clip.Render().Take(Mixer.SampleRate / 2))));
        Assert.All(clips, clip =>
        {
            var samples = clip.Render();
            Assert.True(Decibels(samples.Max(sample => Math.Abs((int)sample))) <= -1, $"{clip.Name} peaks too high");
            Assert.True(clip.IsLoop ? JoinsSmoothly(clip) : samples is [0, .., 0], $"{clip.Name} clicks");
            var (softest, loudest) = clip.IsLoop || clip.Name.Contains("MUSIC") ? (-32, -22.5) : (-27, -16.5);
            Assert.True(Loudness(clip) >= softest && Loudness(clip) <= loudest, $"{clip.Name} is at {Loudness(clip)} dB");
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

    static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);

    static double Loudness(AudioClip clip)
    {
        var window = Mixer.SampleRate / 10 * clip.Channels;
        return Decibels(Math.Sqrt(clip.Render().Chunk(window).Max(part => part.Sum(sample => (double)sample * sample)) / window));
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
