/*
 * Runs the older tutorial, a chain of step nodes built by hand and added to a room in play. Begin
 * puts the chain into the scene and reports the language as chosen, and TalkUntilTheSlotIsAwaited
 * carries it on to the third step. From there each test drives the remaining steps through their
 * own methods and through taps where the pointing hand stands.
 */
using Hornabbles.Interface;
using Hornabbles.World;
using static Hornabbles.Tests.World.RoomPets;

namespace Hornabbles.Tests.World;

public sealed class OlderTutorialTests : IDisposable
{
    readonly Player player = new Save().Play();
    readonly Node chain;

    /// <summary>
    /// The player field is initialised before this body runs, which is what makes ChatUI.instance
    /// available here. The chain stays out of the scene until Begin.
    /// </summary>
    public OlderTutorialTests() => chain = OlderTutorialScene.Build(new Node("Languages"), ChatUI.instance.Node);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_six_steps_run_to_their_end()
    {
        Seat(0, [Waypoint(0, 1, KActions.sit)]);
        Begin();
        player.Wait(2);
        TalkUntilTheSlotIsAwaited();
        Assert.True(Trip.Current.IsUnderWay);

        // A trip of one second fills the slot, so the hand soon points at it and the test need not
        // wait out a real journey.
        FillSlot(0, pet: 0, seconds: 1, eTheftTypes.Gold, 0);
        TimerManager.instance.EnableSlotsOnUI();
        player.WaitUntil(() => CanvasManager.instance.Hand.Active);
        player.Wait(0.5f);
        player.Tap(CanvasManager.instance.Hand.ScreenPosition);
        Assert.False(CanvasManager.instance.Hand.Active);
        player.WaitUntil(() => Trip.Current.IsIdle);
        TutorialZEZEntry_04.MoveToCat();
        player.Wait(3);
        player.Choose(nameof(Kitty));
        player.Wait(1);
        player.Choose("PetPortal");
        player.WaitUntil(() => Step<TutorialPortal_06>().IsRunning);

        TutorialPortal_06.PetTutorialQuestion();
        Step<TutorialPortal_06>().EnablePetTutorial();
        player.Wait(1);
        Assert.False(player.Sees("Dog_Act_Wash"));
        player.Tap(CanvasManager.instance.WorldHand.ScreenPosition);
        Assert.Equal((true, false), (CatInteractionUI.OnInteraction, CanvasManager.instance.WorldHand.Active));
        // Unlike Step, this search does not ask for inactive nodes, so it comes back empty once no
        // step is left switched on.
        Assert.Empty(chain.FindAll<TutorialStep>());
    }

    [Fact]
    public void With_no_pet_and_no_second_step_the_chain_still_goes_on_and_the_key_opens_the_next_room()
    {
        Begin();
        TalkUntilTheSlotIsAwaited();
        // Item 6 of room 0 opens room 1, but only after the room has been told to update it.
        // Dismissing the key then leads the player there.
        ItemManager.UnlockItem(6, 0);
        RoomController.CurrentRoom!.UpdateItem(6);
        player.WaitUntil(() => RoomController.IsRoomUnlocked(1));
        Step<TutorialStart_01>().DisableKey();
        player.WaitUntil(() => RoomController.CurrentRoomID == 1);
        player.Wait(1);
    }

    /// <summary>
    /// Inactive nodes are included so that a step can be reached before its turn or after its end.
    /// </summary>
    T Step<T>() where T : TutorialStep => chain.Find<T>(includeInactive: true)!;

    void Begin()
    {
        Stage.Current.Scene.Add(chain);
        player.WaitFrames(2);
        Step<TutorialStart_01>().LanguageChosen();
    }

    void TalkUntilTheSlotIsAwaited()
    {
        // The talk is over when the box has faded to zero, and only then is the first step moved
        // on.
        player.WaitUntil(() => chain.Find<Box>()!.Alpha == 0);
        player.Wait(4);
        Step<TutorialStart_01>().MoveForward();
        player.WaitUntil(() => Step<TutorialCatReady_03>().IsRunning);
        TutorialStart_01.CloseFirstIntersitial();
    }
}
