/*
 * Plays a random pick from clips per click, ignoring the inherited clip.
 */
namespace Hornabbles.Interface;

public sealed class SubscribeRandomSoundClip : SubscribeSoundClip
{
    public required eSoundClips[] clips { get; init; }

    public override void PlaySound() => SoundManager.Play(Dice.Pick(clips));
}
