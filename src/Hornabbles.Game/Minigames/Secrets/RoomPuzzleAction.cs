namespace Hornabbles.Minigames;

/// <summary>The show that a room puts on when its puzzle is solved. The interface and the home dog make way for it.</summary>
public abstract class RoomPuzzleAction(int room) : Component
{
    /// <summary>The actor, hidden between shows.</summary>
    public required Animator controller { get; init; }

    /// <summary>Takes every tap and the back key during the show: either could call the camera away.</summary>
    public required Node Usher { get; init; }

    /// <summary>Where the actor plays, from the middle of the screen.</summary>
    protected virtual Vector2 BeforeCamera => new(0, 0.4f);

    string SeenKey => $"RoomSecret_{room}";

    public void Trigger() => StartRoutine(Sequence());

    protected abstract IEnumerable<Wait> Show();

    protected IEnumerable<Wait> FocusOnActor()
    {
        var hasArrived = false;
        controller.Node.Position = Vector2.Zero;
        CameraFocus.instance.CallTarget(controller.Node, () => hasArrived = true);
        yield return Wait.Until(() => hasArrived);

        // The camera stops short of the middle, and the actors need the whole width of the screen.
        controller.Node.WorldPosition = Camera.Main.Node.LocalToWorld(BeforeCamera);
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

    /// <summary>Coming back to the game can change the room in the middle of a show.</summary>
    protected override void OnDestroy()
    {
        if (Usher.Active && Instance.Find<CanvasManager>() is not null)
            GiveScreenBack();
    }

    protected virtual void GiveScreenBack()
    {
        (Usher.Active, CanvasManager.instance.Node.Active) = (false, true);
        Doggo.instance.dogTransitions.Trigger("ObjectPlaced");
        SoundManager.instance.UnMuteBGMusic();
    }

    IEnumerable<Wait> Sequence()
    {
        (Usher.Active, CanvasManager.instance.Node.Active) = (true, false);
        Doggo.instance.dogTransitions.Trigger("PlaceObject");
        yield return Wait.For(Show());
        GiveScreenBack();
        if (!Prefs.GetFlag(SeenKey))
        {
            PopUpManager.instance.OpenPopUp(PopUp.RoomSelector);
            PopUpManager.instance.roomUI.SecretZEZ(room);
        }
        Prefs.SetFlag(SeenKey);
    }
}
