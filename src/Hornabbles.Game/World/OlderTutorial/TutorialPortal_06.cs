/*
 * Locks the pet when the step starts and strips its menu down for the lesson when
 * EnablePetTutorial is called. That method ends the step at once, yet its listeners live on: the
 * pet's StartCatPet removes the hand and the lock, and the next CatWentToSteal restores the menu.
 */
namespace Hornabbles.World;

/// <summary>The petting lesson: the pet sulks, and its menu offers nothing but the brush.</summary>
public sealed class TutorialPortal_06 : RoomPetStep
{
    public static void PetTutorialQuestion()
    {
        ZoomOntoPet();
        CatInteractionUI.lastKitty = Pet;
        Pet?.IA.PlayAction(KActions.mad);
    }

    public override void StartStep()
    {
        base.StartStep();
        Pet?.Locked = true;
    }

    public void EnablePetTutorial()
    {
        HideChat();
        if (Pet is { } pet)
        {
            pet.DisablePortal();
            SetLesson(pet.CatOptionCanvas, true);
            CanvasManager.instance.EnableWorldHand(pet.Node.LocalToWorld(KittyMenuScene.Brush * RoomPetScene.MenuScale), 0);
            Once(CatTravelController.CatWentToSteal, () => SetLesson(pet.CatOptionCanvas, false));
            pet.Menu.StartCatPet.Join(this, ClearPetHand);
        }
        EndStep();
    }

    /// <summary>
    /// Wash, feed and the name tag get the opposite of isOn: true takes them away and shows the
    /// Interactable group, false brings them back and hides it.
    /// </summary>
    static void SetLesson(CatMenuOptionsUI menu, bool isOn)
    {
        menu.SetGroupActive(eCatMenus.Interactable, isOn);
        menu.ForceInteractionButtons(eCatInteraction.Wash, !isOn);
        menu.ForceInteractionButtons(eCatInteraction.Feed, !isOn);
        menu.SetNameTagActive(!isOn);
    }

    static void ClearPetHand(Kitty caller)
    {
        CanvasManager.instance.DisableWorldHand();
        caller.Locked = false;
    }
}
