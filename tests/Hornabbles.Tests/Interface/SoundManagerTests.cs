/*
 * Drives a SoundManager alone in a scene and checks it through what was heard, the stored
 * preferences and the volumes of its sources. The constructor lets one frame pass before each
 * test, so the manager has started when the first call comes. Mute, music level and ducking are
 * separate states, and the tests make sure that changing one leaves the others right.
 */
using Hornabbles.Interface;
using static Hornabbles.Interface.eSoundClips;

namespace Hornabbles.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly Player player = TestScene.Play(() => new Node("Sound", new SoundManager()));

    public SoundManagerTests() => player.WaitFrames(1);

    /// <summary>
    /// Looked up on each use, not kept, because the scene comes from a factory and a restart can
    /// put a new manager in place.
    /// </summary>
    SoundManager Service => player.Find<SoundManager>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Muting_outlasts_a_restart_and_spares_the_music()
    {
        Assert.Equal(0.8f, player.Pref("MUSIC_LEVEL"));
        Service.MuteSound();
        Service.SetMusicVolume(0.25f);
        player.Skip(1);
        player.WaitFrames(1);
        Service.PlaySound(Bell);
        Service.PlayMusic();
        Assert.Equal(["HORNABBLES_MUSIC_INTRO", "HORNABBLES_MUSIC_LOOP"], player.Heard);
        Assert.Equal(SoundManager.Gain(0.25f), Sounds.Volume);
    }

    [Fact]
    public void Overlapping_effects_grow_the_pool_and_later_ones_reuse_it()
    {
        for (var i = 0; i < 20; i++)
        {
            Service.PlaySound(Bell);
            // The first ten effects start a frame apart and overlap, so the pool grows to ten. The
            // three seconds after the tenth (i == 9) let them end, and the next ten must find free
            // sources.
            player.Wait(i == 9 ? 3 : Time.Frame);
        }
        Assert.Equal(10, Service.Node.FindAll<AudioSource>().Except([Service.IntroSource, Service.MusicSource]).Count());
    }

    [Fact]
    public void The_music_comes_back_to_its_ducked_level_even_when_muted_twice()
    {
        Service.SetMusicVolume(0.5f);
        Service.PlaySoundMusicFade(Bell);
        Assert.Equal(0, Service.MusicSource.Volume);
        player.Wait(2);
        Service.MuteBGMusic();
        // The second mute must not store the silence of the first as the level to return to, or
        // unmuting would give 0 instead of 0.3.
        Service.MuteBGMusic();
        Assert.Equal(0, Service.IntroSource.Volume);
        Service.UnMuteBGMusic();
        Assert.Equal(0.3f, Service.MusicSource.Volume, 1e-5f);
    }

    [Fact]
    public void A_clip_with_takes_plays_them_in_turn_and_a_clip_starts_once_a_frame()
    {
        eSoundClips[] asked = [TAP_DUST_RR1_POST, TAP_DUST_RR1_POST, TAP_DUST_RR1_POST, TAP_DUST_RR3_POST, P_VatronixClick_01, Chomp, Chomp];
        foreach (var clip in asked)
        {
            Service.PlaySound(clip);
            // Asking again within the same frame must add nothing: fourteen calls give seven
            // sounds. The takes share one turn, so the fourth request, though it names RR3, wraps
            // round to RR1.
            Service.PlaySound(clip);
            player.WaitFrames(1);
        }
        Assert.Equal(
            ["TAP_DUST_RR1_POST", "TAP_DUST_RR2_POST", "TAP_DUST_RR3_POST", "TAP_DUST_RR1_POST", "P_VatronixClick_01", "Chomp", "Chomp"],
            player.Heard);
    }

    /// <summary>Heard loudness halves with every 10 dB taken away, so each place of the slider should be that share.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1)]
    public void The_slider_moves_the_loudness_in_even_steps_and_keeps_its_place(float level)
    {
        Service.SetMusicVolume(level);
        // Turns amplitude into decibels and those into loudness: a volume of 0.316 is -10 dB, and
        // 2^(-10/10) gives 0.5. At volume 0 the logarithm is minus infinity and the power 0, so
        // silence needs no case of its own.
        var loudness = MathF.Pow(2, 20 * MathF.Log10(Sounds.Volume) / 10);
        Assert.Equal(level, player.Pref("MUSIC_LEVEL"));
        Assert.Equal(level, loudness, 0.01f);
    }
}
