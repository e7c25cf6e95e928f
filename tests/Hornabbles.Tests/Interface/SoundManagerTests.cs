using Hornabbles.Interface;

namespace Hornabbles.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly Player player = TestScene.Play(() => new Node("Sound", new SoundManager()));

    public SoundManagerTests() => player.WaitFrames(1);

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
        Service.PlaySound(eSoundClips.Bell);
        Service.PlayMusic();
        Assert.Equal(["HORNABBLES_MUSIC_INTRO", "HORNABBLES_MUSIC_LOOP"], player.Heard);
        Assert.Equal(0.25f, Sounds.Volume);
    }

    [Fact]
    public void Overlapping_effects_grow_the_pool_and_later_ones_reuse_it()
    {
        for (var i = 0; i < 20; i++)
        {
            Service.PlaySound(eSoundClips.Coin_1);
            player.Wait(i == 9 ? 1 : 0);
        }
        Assert.Equal(10, Service.Node.FindAll<AudioSource>().Except([Service.IntroSource, Service.MusicSource]).Count());
    }

    [Fact]
    public void The_music_comes_back_to_its_ducked_level_even_when_muted_twice()
    {
        Service.SetMusicVolume(0.5f);
        Service.PlaySoundMusicFade(eSoundClips.Bell);
        Assert.Equal(0, Service.MusicSource.Volume);
        player.Wait(2);
        Service.MuteBGMusic();
        Service.MuteBGMusic();
        Assert.Equal(0, Service.IntroSource.Volume);
        Service.UnMuteBGMusic();
        Assert.Equal(0.3f, Service.MusicSource.Volume, 1e-5f);
    }
}
