/*
 * Behaves just as ButtonSoundClip does, under its own type name.
 */
namespace Hornabbles.Interface;

public sealed class ButtonSubscribeAndPlay : ButtonSoundClip;
