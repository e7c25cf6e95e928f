/*
 * Carries out care on one room pet: the pet is locked when care begins, each hit raises its
 * happiness and plays an animation, and petting and washing add particles around its belly. The
 * caller tests the tool with IsReachedBy and then reports hits through TakeHit.
 * InteractionFinished brings mood, pose, menu and portal up to date once care has changed the pet.
 */
namespace Hornabbles.World;

/// <summary>What care does to a room pet.</summary>
sealed class KittyCare(Kitty pet) : ICareTarget
{
    const float BiteReach = 0.2f;
    const float StrokeReach = 0.5f;
    const int Hearts = 2;

    public CatMenuOptionsUI CatOptionCanvas => pet.CatOptionCanvas;
    public Vector2 Middle => Camera.MainView.ToScreen(Belly);

    Vector2 Belly => pet.Node.LocalToWorld(pet.Node.Rect.Center);

    public void BeginCare(eCatInteraction care) => pet.Locked = true;

    /// <summary>
    /// The tool is brought into the pet's local space, so both margins are in local units; feeding
    /// has the tighter one, 0.2 against 0.5.
    /// </summary>
    public bool IsReachedBy(eCatInteraction care, Vector2 tool) =>
        pet.Node.Rect.Grown(care == eCatInteraction.Feed ? BiteReach : StrokeReach).Contains(pet.Node.ScreenToLocal(tool));

    public void TakeHit(eCatInteraction care, Vector2 tool)
    {
        pet.AddHappiness(care);
        switch (care)
        {
            case eCatInteraction.Feed:
                pet.IA.FeedAnim();
                break;
            case eCatInteraction.Pet:
                GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Heart, Belly, Hearts);
                pet.IA.PetAnim();
                break;
            case eCatInteraction.Wash:
                GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Bubbles, Belly, Dice.Range(3, 8));
                pet.IA.WashAnim();
                break;
        }
    }

    /// <summary>Where the pet stays locked, it is let go when it is unselected.</summary>
    public void EndCare(eCatInteraction care) =>
        pet.Locked = care == eCatInteraction.Feed ? !TutorialStep.TutorialFinished : TutorialStep.TutorialFinished;

    public void InteractionFinished()
    {
        pet.Mood.UpdateThinkSprite();
        pet.RunStandAnimation();
        pet.Menu.UpdateInteractionButtons();
        pet.TryEnablePortal();
    }
}
