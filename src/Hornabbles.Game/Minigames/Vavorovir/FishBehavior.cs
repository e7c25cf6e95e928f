namespace Hornabbles.Minigames;

public sealed class FishBehavior : Component
{
    const float SwimSpeed = 10;
    const float GrowSeconds = 0.5f;

    bool isHooked;

    public required bool IsGolden { get; init; }
    public required Image picture { get; init; }
    public required Sway sway { get; init; }

    public Event Hooked { get; } = new();
    public Event<FishBehavior> Landed { get; } = new();
    public bool IsMouthOpen { get; private set; }

    public void OpenMouth() => MoveMouth(true, eSoundClips.FISH_OPEN);

    public void CloseMouth() => MoveMouth(false, eSoundClips.FISH_CLOSE);

    public void GetFish(Node hook)
    {
        if (IsMouthOpen && !isHooked)
            StartRoutine(Bite(hook));
    }

    protected override void OnEnable() => StartRoutine(Reset(restSeconds: 1));

    void MoveMouth(bool open, eSoundClips sound)
    {
        if (isHooked)
            return;
        SoundManager.Play(sound);
        ShowMouth(open);
    }

    void ShowMouth(bool open)
    {
        IsMouthOpen = open;
        picture.Sprite = Booth.Sprite($"Vavorovir/{(IsGolden ? "Golden" : "Blue")}{(open ? "Open" : "Shut")}");
        picture.Node.Get<TweenCaller>().CallTween(0);
    }

    IEnumerable<Wait> Bite(Node hook)
    {
        (isHooked, sway.Enabled) = (true, false);
        SoundManager.Play(eSoundClips.FISH_ATTRACTION);
        SoundManager.Play(eSoundClips.PET_VOX_YES);
        Hooked.Raise();
        while (Vector2.Distance(Node.WorldPosition, hook.WorldPosition) > SwimSpeed * Time.Delta)
        {
            Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, hook.WorldPosition, SwimSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        ShowMouth(false);
        yield return Wait.For(Tween.Over(1, _ => Dangle(1)));
        yield return Wait.For(Tween.Over(GrowSeconds, t => Dangle(1 - t)));
        yield return Wait.Seconds(1 - GrowSeconds);
        SoundManager.Play(eSoundClips.MINIGAME_SUCCESS);
        Landed.Raise(this);
        yield return Wait.For(Reset(restSeconds: 0));

        void Dangle(float size) =>
            (Node.WorldPosition, Node.Rotation, Node.Scale) = (hook.WorldPosition, hook.Parent!.Rotation, new(size));
    }

    IEnumerable<Wait> Reset(float restSeconds)
    {
        (isHooked, sway.Enabled) = (false, false);
        sway.Rewind();
        ShowMouth(false);
        StartRoutine(Tween.Over(GrowSeconds, t => Node.Scale = new(t), Ease.OutBack));
        yield return Wait.RealSeconds(restSeconds);
        sway.Enabled = !isHooked;
    }
}
