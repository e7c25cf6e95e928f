namespace Hornabbles.Minigames;

/// <summary>The show that a room puts on when its puzzle is solved. The interface and the home dog make way for it.</summary>
public abstract class RoomPuzzleAction(int room) : Component
{
    /// <summary>The actor, hidden between shows.</summary>
    public required Animator controller { get; init; }

    /// <summary>Where the actor plays, from the middle of the screen.</summary>
    protected virtual Vector2 BeforeCamera => new(0, 0.4f);

    string SeenKey => $"RoomSecret_{room}";

    public void Trigger() => StartRoutine(Sequence());

    protected abstract IEnumerable<Wait> Show();

    protected void PlaceActor() => controller.Node.WorldPosition = Camera.Main.Node.LocalToWorld(BeforeCamera);

    protected IEnumerable<Wait> FocusOnActor()
    {
        var hasArrived = false;
        controller.Node.Position = Vector2.Zero;
        CameraFocus.instance.CallTarget(controller.Node, () => hasArrived = true);
        yield return Wait.Until(() => hasArrived);

        // The camera stops short of the middle, and the actors need the whole width of the screen.
        PlaceActor();
    }

    protected IEnumerable<Wait> ActorSingRoutine(eSoundClips? song, float seconds)
    {
        controller.Node.Active = true;
        if (song is { } clip)
            SoundManager.Play(clip);
        SoundManager.instance.MuteBGMusic();
        yield return Wait.Seconds(seconds);
        controller.Node.Active = false;
    }

    IEnumerable<Wait> Sequence()
    {
        Usher.instance.TakeScreen();
        yield return Wait.For(Show());
        Usher.instance.GiveScreenBack();
        if (!Prefs.GetFlag(SeenKey))
        {
            PopUpManager.instance.OpenPopUp(PopUp.RoomSelector);
            PopUpManager.instance.roomUI.SecretZEZ(room);
        }
        Prefs.SetFlag(SeenKey);
    }
}
