/*
 * Tests the cards that show pets out on trips, from empty and locked ones to filled ones that
 * count down, open or are rung back early. FillSlot prepares a slot's data directly, and the card
 * then has to show it, after a restart or a call to CatSendToSteal. Time is moved with the
 * player's clock, followed by a short wait in which the cards can react.
 */
using Hornabbles.Interface;
using Hornabbles.World;
using static Hornabbles.Tests.World.RoomPets;

namespace Hornabbles.Tests.Interface;

public sealed class SlotBarTests : IDisposable
{
    readonly Player player = new Save { Coins = 1000, Items = 3 }.Play();

    /// <summary>
    /// Looked up on every use, so after a restart it gives the card of the new TimerManager.
    /// </summary>
    static UISlot Card => TimerManager.instance.timerSlots[0];

    public void Dispose() => player.Dispose();

    [Fact]
    public void Empty_cards_are_never_seen_and_their_bells_do_nothing()
    {
        player.Choose("Doggo");
        player.Tap("Go out");
        Assert.False(player.Sees("Empty"));
        // The bells are called directly because an empty card is hidden and cannot be tapped.
        Card.BellCalledByAd();
        Card.TriggerBell();
        player.Wait(1);
        Assert.DoesNotContain(TimerManager.instance.timerSlots, card => card.Node.Active);
        Assert.Equal((8, 1000), (CatTravelController.TravelCount, Inventory.GoldCount));
    }

    [Fact]
    public void A_filled_slot_counts_down_across_a_restart_turns_half_way_and_opens()
    {
        var slot = FillSlot(0, pet: 4, seconds: 600, eTheftTypes.GenericItem, 9);
        // One of three slots is taken, which leaves two free.
        Assert.Equal(("600", 2, true),
            (slot.GetTimeLeft(), CatSlotsActions.Instance.GetTotalFreeSlots(), CatSlotsActions.Instance.IsCatOutside(4)));
        // The 200 seconds away count towards the trip: 400 of 600 are left, so the pet still faces
        // the way it set out.
        player.Restart(200);
        player.Choose("Slot_0");
        Assert.Equal(1, Card.CatPreview.Node.Scale.X);
        // Now 310 seconds have gone, just past the half-way point at 300, and the preview is
        // mirrored.
        player.Clock.Advance(110);
        player.Wait(0.3f);
        Assert.Equal(-1, Card.CatPreview.Node.Scale.X);

        // Both handlers must be joined before the time runs out, or the ready event would be
        // missed.
        var (readies, opened) = (0, 0);
        UISlot.OnSlotReady.Join(_ => readies++);
        UISlot.SlotOpened.Join(_ => opened++);
        // Brings the total to 610 seconds, past the end of the trip.
        player.Clock.Advance(300);
        player.Wait(1);
        Assert.True(Doggo.instance.ItemBubble.Active);
        player.Choose("Slot_0");
        Assert.Equal((1, 1, 3), (readies, opened, CatSlotsActions.Instance.GetTotalFreeSlots()));
        Assert.True(TimerManager.instance.IsLocked);
    }

    [Fact]
    public void A_locked_card_stays_out_says_so_and_reports_its_tap()
    {
        var taps = 0;
        UISlot.LockedTap.Join(_ => taps++);
        player.Wait(1);
        // Puts a locked slot in place of the card's own; the card shows it once EnableSlotsOnUI
        // has run.
        Card.LinkedCatSlot = new CatSlot(0, isUnlocked: false);
        TimerManager.instance.EnableSlotsOnUI();
        player.Wait(2);
        player.Choose("Locked");
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bell_opens_a_slot_only_when_it_is_paid(bool canStillPay)
    {
        var slot = FillSlot(0, pet: 4, seconds: 600, eTheftTypes.Gold, 0);
        // With this date an hour ahead the card offers the bell for coins. The video test below
        // leaves the date alone and gets the video bell.
        DateEvents.UpdateDatePair("LastAdBell", Clock.Now.AddHours(1));
        Card.CatSendToSteal();
        player.Wait(0.5f);
        player.Choose("SlotBell");
        // Spends all the coins while the question is open, so the price has to be checked again at
        // "Yes".
        if (!canStillPay)
            Inventory.PurchaseWithCoins(1000);
        player.Choose("Yes");
        Assert.Equal(!canStillPay, slot.OnTheft());
        Assert.Equal(canStillPay ? 1000 - Inventory.GetBellPrice() : 0, Inventory.GoldCount);
    }

    [Fact]
    public void The_video_bell_opens_a_slot_for_no_coins()
    {
        var slot = FillSlot(0, pet: 4, seconds: 600, eTheftTypes.Gold, 0);
        Card.CatSendToSteal();
        player.Wait(0.5f);
        player.Choose("SlotVideoBell");
        // Gives the video time to play to its end before the slot is checked.
        player.Wait(7);
        Assert.False(slot.OnTheft());
        Assert.True(Inventory.GoldCount >= 1000);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    public void A_spoilt_loot_count_reads_only_the_loot_stored_and_the_next_find_follows_it(int count)
    {
        var slot = FillSlot(0, pet: 4, seconds: 600, eTheftTypes.Memento, 7);
        // Overwrites the stored count behind the slot's back: one too large must stop at the
        // single entry that exists, and a negative one must read as an empty list.
        Prefs.SetInt("CatSlotListCount_0", count);
        player.Restart(10);
        Assert.Equal(count < 0 ? [] : [(eTheftTypes.Memento, 7)], slot.GetStealList());
        slot.AddStealObject(eTheftTypes.Gold, 30);
        // The new find comes last, right after the loot that could be read, whatever the spoilt
        // count said.
        Assert.Equal((eTheftTypes.Gold, 30), slot.GetStealList()[^1]);
    }
}
