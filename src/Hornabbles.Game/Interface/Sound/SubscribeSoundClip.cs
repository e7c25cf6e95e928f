namespace Hornabbles.Interface;

/// <summary>The click of the button on its node, if there is one.</summary>
public class SubscribeSoundClip : SoundClip
{
    protected override void OnWake() => Node.Own<Button>()?.Clicked.Join(PlaySound);
}
