/*
 * Plays what a player can do with a pet in a room: tend it, select it, send it through its portal,
 * buy a new one from a box and see what a trip brought back. SeatAt places pet 3 and keeps it
 * sitting, so that taps find it. Selection is shared state, held by CatInteractionUI,
 * Kitty.SelectionLocked and CameraDrag.Locked, and several tests check that all of it is released.
 * Reveal skips the journey and starts directly with the unpacking of a finished slot.
 */
using Hornabbles.Interface;
using Hornabbles.Localization;
using Hornabbles.World;
using static Hornabbles.Tests.World.RoomPets;

namespace Hornabbles.Tests.World;

public sealed class RoomPetTests : IDisposable
{
    readonly Player player = new Save { Room = 1, Coins = 500, Gems = 20 }.Play();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_worn_out_pet_makes_a_wish_and_opens_its_portal_only_once_that_is_granted()
    {
        // The level is saved before the pet is seated, so that it comes into the room already worn
        // out.
        Prefs.SetInt("HAPPYLEVEL_3", 10);
        var pet = SeatAt(0, 1);
        Assert.NotEqual(eCatInteraction.Normal, pet.Mood.currentMood);
        player.Wait(1);
        player.Choose("WishBubble");
        player.Wait(0.5f);
        Assert.False(player.Sees("PetPortal"));
        player.Choose("WishBubble");
        // The wish is granted by holding the pet for a little over five seconds. Only then can the
        // portal be chosen, and the level has risen from 10 to 65.
        player.Hold(pet.Node.ScreenPosition, 5.2f);
        player.Choose("PetPortal");
        Assert.Equal((eCatInteraction.Normal, 65), (pet.Mood.currentMood, pet.Mood.HappyLevel));
    }

    [Fact]
    public void A_second_traveller_pays_once_for_the_portal_and_the_room_is_free_again_after_it()
    {
        // Another pet is already away in slot 1, which is why this journey costs 100 of the 500
        // coins. The second tap on the portal must not take another 100.
        FillSlot(1, pet: 5, seconds: 600, eTheftTypes.Gold, 0);
        SeatAt(0, 1);
        player.Choose(nameof(Kitty));
        player.Wait(1);
        player.Choose("PetPortal");
        player.Tap("PetPortal");
        player.Wait(2);
        Assert.Equal((400, true), (Inventory.GoldCount, Trip.Current.IsUnderWay));
        // Joining the three with "or" demands that each of them is released.
        Assert.False(CameraDrag.Locked || Kitty.SelectionLocked || CatInteractionUI.lastKitty is not null);
    }

    [Fact]
    public void A_pin_leads_to_a_pet_out_of_view_and_a_tap_on_the_room_lets_the_pet_go()
    {
        SeatAt(7, 2);
        player.Wait(2);
        player.Choose("PetPin", nameof(Kitty));
        player.Wait(1);
        Assert.NotNull(CatInteractionUI.lastKitty);
        // The tap lands on the room away from the pet, which lets go of the selection that the pin
        // had led to.
        player.Tap(new Vector2(1000, 1300));
        player.Wait(1.5f);
        Assert.Null(CatInteractionUI.lastKitty);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_of_room_lets_go_of_the_selected_pet_even_in_the_middle_of_its_jump(bool jumps)
    {
        SeatAt(0, 1);
        player.Choose(nameof(Kitty));
        player.Wait(1);
        Assert.False(player.Sees("Doggo"));
        // No wait follows the tap, so the room changes while the pet is still on its way into the
        // portal.
        if (jumps)
            player.Tap("PetPortal");
        RoomController.LoadRoom(0);
        player.Wait(1);
        Assert.False(CameraDrag.Locked || Kitty.SelectionLocked || !CameraDrag.instance.mCollider.Enabled);
        // The home dog was hidden during the selection, so being able to send it out shows that
        // the interface has come back.
        player.Choose("Doggo", "Go out");
    }

    [Fact]
    public void The_selected_pet_can_be_looked_up_let_go_and_sent_without_its_portal()
    {
        var (pet, selection) = (SeatAt(0, 1), CatInteractionUI.instance);
        player.Choose(nameof(Kitty));
        selection.CallCatInfo();
        Assert.Equal(3, CanvasManager.instance.CatInfo.ID);
        CanvasManager.instance.CatInfo.CallTarget();
        player.Wait(1.5f);
        // CallTarget has let the pet go, so a request to travel must do nothing until a pet is
        // selected again.
        selection.TrySendCatTravel();
        Assert.False(Trip.Current.IsUnderWay || selection.InteractionWindow.Active);

        selection.EnableUIAtPosition(pet);
        selection.TriggerMenuInteraction();
        player.WaitFor("Dog_Act_Wash");
        selection.TrySendCatTravel();
        Assert.Equal((true, false), (Trip.Current.IsUnderWay, pet.CatOptionCanvas.Node.Active));
    }

    [Fact]
    public void The_home_dog_can_send_the_selected_pet_or_let_it_go_and_a_barred_portal_sends_nobody()
    {
        var (pet, dog, sent) = (SeatAt(0, 1), Doggo.instance, 0);
        pet.Menu.onCatSent.Join(() => sent++);
        // Barring the button stops only the portal: the pet stays selected, so the home dog may
        // still send it.
        pet.Menu.SetStealButton(false);
        player.Choose(nameof(Kitty));
        player.Wait(1);
        player.Choose("PetPortal");
        Assert.Equal((0, true), (sent, dog.CanCatTravel()));
        dog.UnselectCat();
        Assert.False(dog.CanCatTravel());
        // The dog has dropped its selection, and a fresh tap on the pet is needed before it can
        // send anyone.
        pet.OnTap();
        dog.SendCatToSteal();
        Assert.True(Trip.Current.IsUnderWay);
    }

    [Fact]
    public void A_share_scene_brings_the_first_pet_on_after_a_second_in_one_colour()
    {
        var pet = CameraDrag.instance.Node.Add(RoomPetScene.Pet().Hidden()).Get<Kitty>();
        CameraDrag.instance.Node.Add(new Node("Studio", new ShareCatSceneManager(pet, Color.Black)));
        // The two waits stop on either side of one second, at 0.9 and 1.1, to pin down when the
        // pet starts.
        player.Wait(0.9f);
        Assert.False(pet.IsRunning);
        player.Wait(0.2f);
        Assert.Equal((true, LanguageWizard.GetCatName(0)), (pet.IsRunning, pet.Node.Name));
        Assert.All(pet.Figure.catRenderers, part => Assert.Equal(Color.Black, part.Silhouette));
    }

    [Fact]
    public void The_box_sells_one_pet_seats_it_and_takes_nothing_when_none_is_left()
    {
        CameraDrag.instance.Node.Add(RoomPetScene.NewPetBox());
        RoomController.CurrentRoom!.CatBoxNode.Position = Vector2.One;
        player.WaitFor("NewPetBox");
        player.Choose("NewPetBox");
        player.Choose("OpenBox");
        // Going back once the box is open must not undo the purchase or offer it again. The pet
        // can still be accepted, and 15 of the 20 gems are gone.
        player.Back();
        player.Wait(1);
        Assert.False(player.Sees("OpenBox"));
        player.Choose("Ok");
        Assert.Equal((5, 13, 1), (Inventory.GemCount, CatManager.LockedCats.Count, KittyShuffle.GetTotalCats(1)));

        // The 5 gems left and these 50 make 55, plenty for another pet, so an unchanged count
        // shows that nothing was charged because none was left.
        Inventory.AddGem(50);
        CatManager.LockedCats.ForEach(CatManager.UnlockCat);
        player.Choose("NewPetBox", "OpenBox", "Dismiss");
        Assert.Equal(55, Inventory.GemCount);
    }

    [Fact]
    public void The_free_box_opens_again_after_it_was_closed_untaken_and_then_gives_one_pet()
    {
        CameraDrag.instance.Node.Add(
            new Node("FreeBox", new HitArea(), new NewCatBox(2)).Sized(1, 1).At(0, 1).Sorted(Layers.Visitors));
        player.Choose("FreeBox");
        // Closing the window before the box is opened must leave the box in the room, still free.
        ZEZManager.instance.zezNewCat.DisableZEZ();
        player.Choose("FreeBox", "OpenBox");
        player.Wait(1);
        player.Choose("Ok");
        // All 20 gems remain, and the box's own number, 2, marks it as used in the saved data.
        Assert.Equal((20, 13, 1), (Inventory.GemCount, CatManager.LockedCats.Count, player.Pref("CatBox_2")));
        // The free flag has to be cleared as well, since it is static and would carry over to the
        // next box.
        Assert.False(player.Sees("FreeBox") || ZEZ_NewCat.isFree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_reveal_takes_a_new_item_to_its_room_and_pays_more_for_a_repeat(bool isRepeat)
    {
        if (isRepeat)
            ItemManager.UnlockItem(9, 0);
        Reveal(eTheftTypes.GenericItem, 9);
        player.Choose("Ok");
        player.Wait(6);
        Assert.True(ItemManager.IsItemUnlocked(9, 0));
        // A new item moves the view to room 0 and seats pet 4 there, while a repeat leaves both in
        // room 1.
        Assert.Equal((isRepeat ? 1 : 0, isRepeat ? 1 : 0), (RoomController.CurrentRoomID, KittyShuffle.GetRoomForCat(4)));
        // The starting 500 coins are taken off first: a total of 530 means 30 coins, enough for a
        // new item but too few for a repeat.
        Assert.InRange(Inventory.GoldCount - 500, isRepeat ? 39 : 19, isRepeat ? 117 : 78);
    }

    [Fact]
    public void A_memento_reveal_uncovers_its_piece_beside_those_already_found()
    {
        int[] found = [1, 3, 4, 8, 9];
        Array.ForEach(found, piece => MementoManager.UnlockMemento(4, piece));
        Reveal(eTheftTypes.Memento, 7);
        var covers = ZEZManager.instance.zezMemento.puzzle.Pieces;
        // A piece counts as uncovered when its cover is switched off or has faded out completely,
        // so the new piece 7 must appear among the five found before.
        Assert.Equal([1, 3, 4, 7, 8, 9],
            Enumerable.Range(0, 15).Where(i => !covers[i].Node.Active || covers[i].mRenderer.Alpha == 0));
        player.Choose("Ok");
        Assert.True(MementoManager.IsMementoUnlocked(4, 7));
        Assert.False(player.Sees("Memento"));
    }

    static Kitty SeatAt(float x, float y)
    {
        var pet = Seat(3, [Waypoint(x, y, KActions.sit)]);
        // Sitting is the only action allowed, so the pet stays at the point where the test expects
        // to tap it.
        pet.IA.tutorialActions = [KActions.sit];
        return pet;
    }

    void Reveal(eTheftTypes kind, int value)
    {
        // A trip of zero seconds is over at once. The slot is cleared before the routine starts,
        // yet still handed to it, and its list must be empty after the reveal.
        var slot = FillSlot(0, pet: 4, seconds: 0, kind, value);
        slot.ClearSlot();
        ZEZManager.instance.StartRoutine(ZEZManager.instance.CallZEZCoRoutine(slot, 0.1f));
        player.Wait(3);
        Assert.Empty(slot.GetStealList());
    }
}
