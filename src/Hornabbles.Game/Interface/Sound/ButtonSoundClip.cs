namespace Hornabbles.Interface;

/// <summary>The click of the button on its node, which must have one.</summary>
public class ButtonSoundClip : SoundClip
{
    protected override void OnWake() => Node.Get<Button>().Clicked.Join(PlaySound);
}
