namespace Hornabbles.Interface;

/// <summary>The click of a kit button. Set the clip to null where the button's action makes a sound of its own.</summary>
public sealed class ButtonSound : Component
{
    public eSoundClips? clip { get; set; } = eSoundClips.Pop_Open;

    protected override void OnWake() => Node.Get<Button>().Clicked.Join(Play);

    void Play()
    {
        if (clip is { } sound)
            SoundManager.Play(sound);
    }
}
