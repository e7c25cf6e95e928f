namespace Hornabbles.Interface;

public sealed class ButtonSubscribeAndPlay : ButtonSoundClip
{
    public Button button => Node.Get<Button>();
}
