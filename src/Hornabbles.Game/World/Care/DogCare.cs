/*
 * Answers a care overlay on behalf of the home dog, which stays locked from BeginCare to EndCare.
 * While the finger is down the overlay asks IsReachedBy, then calls TakeHit, or Rub if its pause
 * between hits is still running. A hit adds happiness and plays a gesture; washing makes bubbles
 * from both calls.
 */
namespace Hornabbles.World;

/// <summary>What care does to the home dog. It stands on the dog's middle, and hits are measured in its node's units.</summary>
public sealed class DogCare : Component, ICareTarget
{
    public const float Reach = 2;

    const float SecondsBetweenBubbles = 0.15f;
    const int Hearts = 5;

    readonly Cooldown betweenBubbles = new();

    public CatMenuOptionsUI CatOptionCanvas => Dog.CatOptionCanvas;
    public Vector2 Middle => Node.ScreenPosition;

    static Doggo Dog => Doggo.instance;

    public void BeginCare(eCatInteraction care)
    {
        Dog.Locked = true;
        if (care == eCatInteraction.Feed)
            SoundManager.Play(eSoundClips.PET_VOX_HMM);
    }

    /// <summary>
    /// Measured in the node's units, so its scale sets the size: CareScene scales by 390 / 2, which
    /// makes 2 units reach 390 on the canvas.
    /// </summary>
    public bool IsReachedBy(eCatInteraction care, Vector2 tool) => Node.ScreenToLocal(tool).Length() < Reach;

    public void TakeHit(eCatInteraction care, Vector2 tool)
    {
        switch (care)
        {
            case eCatInteraction.Feed:
                Enjoy("Feed", Dice.Range(8, 12));
                break;
            case eCatInteraction.Pet:
                Log.Info($"HELLO I'm Being pett!!{Dog.Node.Name}");
                GameEmmiterController.instance.EmmitOnScreen(eEmitterType.Heart, tool, Hearts);
                Enjoy("Pet", Dice.Range(5, 10));
                break;
            case eCatInteraction.Wash:
                Lather();
                Enjoy("Bath", Dice.Range(5, 10));
                break;
        }
    }

    public void Rub(eCatInteraction care)
    {
        // Fills the 0.8 seconds between hits with bubbles. A hit lathers without this test and
        // restarts the same cooldown.
        if (care == eCatInteraction.Wash && !betweenBubbles.IsRunning)
            Lather();
    }

    public void EndCare(eCatInteraction care) => Dog.Locked = false;

    static void Enjoy(string gesture, int happiness)
    {
        DogHappyness.instance.AddHappyness(happiness);
        Dog.dogAnimator.Trigger(gesture);
    }

    void Lather()
    {
        betweenBubbles.Start(SecondsBetweenBubbles);
        // A random spot within Reach, carried from the node's units through the world to the
        // screen.
        var spot = Node.View.ToScreen(Node.LocalToWorld(Dice.InUnitCircle() * Reach));
        GameEmmiterController.instance.EmmitOnScreen(eEmitterType.Bubbles, spot, Dice.Range(3, 8));
    }
}
