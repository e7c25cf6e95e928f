/*
 * Plays small scenes that hold a SoundManager beside clip components, then compares player.Heard,
 * the names heard in order, with the expected list. One test goes through a tap on a button; the
 * other calls the components' methods directly.
 */
using Hornabbles.Interface;
using static Hornabbles.Interface.eSoundClips;

namespace Hornabbles.Tests.Interface;

public sealed class SoundClipTests
{
    [Fact]
    public void Every_sound_on_a_button_plays_once_for_a_tap()
    {
        using var player = TestScene.PlayOnCanvas(new SoundManager(), new Node("Button", new HitArea(), new Button(),
            new ButtonSoundClip { clip = Bell },
            new ButtonSoundClip { clip = null },
            new ButtonSubscribeAndPlay { clip = Chomp },
            new SubscribeSoundClip { clip = Purr },
            new SubscribeRandomSoundClip { clips = [Puff_1] }).Sized(400, 400));
        // Five components react to this one tap, but the one with a null clip must stay quiet, so
        // four names are heard.
        player.Tap("Button");
        Assert.Equal(["Bell", "Chomp", "Purr", "Puff_1"], player.Heard);
    }

    [Fact]
    public void Animations_call_sounds_by_number_and_a_portal_hums_only_while_open()
    {
        var (clips, portal, hum) = (new SoundClips { clips = [Bell] }, new CatPortalSoundScript(), new AudioSource());
        using var player = TestScene.Play(new SoundManager(), new Node("Portal", clips, portal, hum));
        portal.Node.Add(new OnEnablePlaySound { clip = Chomp });
        clips.PlaySound(0);
        // The array holds one clip, so number 1 lies past its end and must be ignored without
        // throwing.
        clips.PlaySound(1);
        portal.PortalOpen();
        portal.PortalLoop();
        Assert.True(hum.Enabled);
        portal.PortalClose();
        Assert.False(hum.Enabled);
        Assert.Equal(["Chomp", "Bell", "Potal_Open", "Portal_Close"], player.Heard);
    }
}
