namespace Hornabbles.Minigames;

/// <summary>
/// Clears the screen for a show. While it lasts, its curtain takes every tap and the back key: either could call the camera
/// away, and the show would wait for it for ever.
/// </summary>
public sealed class Usher(Box curtain) : Component
{
    public static Usher instance => Instance.Of<Usher>();

    /// <summary>Clear, unless a show darkens it.</summary>
    public Box BlackScreen => curtain;

    public bool IsShowOn => curtain.Node.Active;

    public static Node Build()
    {
        var curtain = new Box(Color.Clear) { CatchesPointer = true };
        return new Node("Usher", new Usher(curtain),
            Canvas.Create("Curtain", Layers.Transition, curtain, new BackKeyTrap()).Hidden());
    }

    public void TakeScreen()
    {
        curtain.Node.Active = true;
        CanvasManager.instance.Node.Active = false;
        Doggo.instance.dogTransitions.Trigger(DogCue.PlaceObject);
    }

    public void GiveScreenBack()
    {
        if (!IsShowOn)
            return;
        curtain.Color = Color.Clear;
        curtain.Node.Active = false;
        CanvasManager.instance.Node.Active = true;
        Doggo.instance.dogTransitions.Trigger(DogCue.ObjectPlaced);
        RoomPuzzleUI.SceneCatsEnabled(true);
        SoundManager.instance.UnMuteBGMusic();
    }

    protected override void OnWake()
    {
        Instance.Publish(this);

        // Coming back to the game can change the room in the middle of a show, which ends with its room.
        RoomController.OnRoomLoaded.Join(this, _ => GiveScreenBack());
    }
}
