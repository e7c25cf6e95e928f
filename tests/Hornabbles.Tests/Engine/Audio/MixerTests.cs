/*
 * Tests the mixer sample by sample against a short sine tone made from a recipe. Pull asks for
 * sound in blocks and returns the left channel; each call carries on where the last one stopped,
 * so the order of the pulls is part of every test. Expected output starts Mixer.Latency frames
 * late.
 */
using Hornabbles.Engine.Audio.Synthesis;

namespace Hornabbles.Tests;

public class MixerTests
{
    const int ToneFrames = 4800;
    const string Tone = "length 0.1\ninstrument sine sines=1/1\nsine : A4";

    readonly Mixer mixer = new();
    readonly AudioClip tone = new("Tone", new RecipeReader().Read("Tone", Tone).Recipe);

    public MixerTests() => tone.Render();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_scheduled_voice_starts_on_its_very_sample_at_its_pitch_and_volume(int pitch)
    {
        const int Start = 777;
        mixer.Volume = 0.5f;
        var voice = mixer.Start(new(tone) { StartFrame = Start, Pitch = pitch, Volume = 0.5f });
        Assert.All(Pull(6000).Index(), heard =>
        {
            // Pitch 2 reads every second sample, so ten frames after the start sample 20 is due.
            // Indices before the tone or past its end give 0, which checks the silence around it
            // as well.
            var sample = tone.Render().ElementAtOrDefault((heard.Index - Start - Mixer.Latency) * pitch);
            // The mixer's and the voice's volumes multiply: 0.5 * 0.5 = 0.25.
            Assert.Equal(0.25f * sample / short.MaxValue, heard.Item, 1e-6f);
        });
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_loop_repeats_until_it_is_stopped_and_then_fades()
    {
        var voice = mixer.Start(new(tone, loops: true));
        // The first pass contains the silent lead-in, so it is dropped before two whole passes are
        // compared.
        Pull(ToneFrames);
        Assert.Equal(Pull(ToneFrames), Pull(ToneFrames));
        // Moves into the middle of a pass before stopping. The next 500 frames still hold sound,
        // and those after them must be exactly zero.
        Pull(1000);
        voice.Stop();
        Assert.Contains(Pull(500), sample => sample != 0);
        Assert.All(Pull(500), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    public void A_crowd_of_voices_is_turned_down_under_the_ceiling_and_keeps_its_shape(int voices)
    {
        for (var i = 0; i < voices; i++)
            mixer.Start(new(tone));
        var heard = Pull(ToneFrames);
        Assert.InRange(heard.Max(Math.Abs), 0.97f * Limiter.Ceiling, Limiter.Ceiling);
        // Past the attack and before the tone fades, what is heard is the sum made smaller, with no crest flattened.
        float[] gains =
        [
            .. from frame in Enumerable.Range(ToneFrames / 4, ToneFrames / 2)
               let sum = voices * (float)tone.Render()[frame - Mixer.Latency] / short.MaxValue
               where Math.Abs(sum) > 0.1f
               select heard[frame] / sum,
        ];
        // Quiet samples are left out above, since dividing by a sum near zero would make the gain
        // meaningless. A flattened crest would show as a lower gain at the peaks.
        Assert.InRange(gains.Max() / gains.Min(), 1, 1.01f);
    }

    /// <summary>The left channel, mixed in blocks as a device would.</summary>
    float[] Pull(int frames)
    {
        // There are two floats to a frame, so a block holds 256 frames. The last may be shorter:
        // 6000 frames end in a block of 224 floats.
        var blocks = new float[2 * frames].Chunk(512).ToList();
        blocks.ForEach(block => mixer.Mix(block));
        return [.. blocks.SelectMany(block => block).Where((_, index) => index % 2 == 0)];
    }
}
