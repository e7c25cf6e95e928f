/*
 * Sells a random dog that the current room still lacks and stages its arrival. BuyDog checks,
 * charges and starts Reveal, which records the dog as owned first, then plays the arrival sheet,
 * swaps the dog in and opens the card. Sheet, card and background come from NewDogScene.
 */
namespace Hornabbles.World;

/// <summary>Buys one of the loaded room's missing dogs and shows it off.</summary>
public sealed class ZEZ_NewDog : Component
{
    /// <summary>The dog that the catalogue marks as new; -1 for none.</summary>
    public const string JustBoughtKey = "DogZEZCatalog";

    const string GladAct = "Happy";
    const string SettleAct = "Idle";

    Routine? reveal;

    public static ZEZ_NewDog instance => Instance.Of<ZEZ_NewDog>();
    public static int Price => CatManager.costofDogPerRoom[RoomController.ShownRoomID];

    public required NewDogText newDogZEZ { get; init; }
    public required DogCard dogCard { get; init; }
    public required HitArea dragableBG { get; init; }

    public void BuyDog()
    {
        var room = RoomController.CurrentRoomID;
        // These checks stand before the purchase, so nothing is charged without a loaded room,
        // while an earlier reveal still runs, or when no dog is left to give: the list pattern
        // fails on an empty list.
        if (room == RoomController.NoRoom || reveal is { IsRunning: true } || CatManager.LockedDogs is not [_, ..] missing)
            return;
        if (!Inventory.PurchaseWithGems(Price))
        {
            PopUpManager.instance.CloseAll();
            CanvasManager.instance.EnableStore();
            SoundManager.Play(eSoundClips.Enter_Store);
            return;
        }
        reveal = StartRoutine(Reveal(Dice.Pick(missing)));
        Analytics.Send("DogCount", ("Room", room), ("Amount", CatManager.UnlockedCats.Count));
        SoundManager.Play(eSoundClips.ZEZ_gato_nuevo);
    }

    protected override void OnWake() => Instance.Publish(this);

    IEnumerable<Wait> Reveal(int dog)
    {
        PopUpManager.instance.CloseAll();
        dragableBG.Enabled = false;
        ItemManager.UnlockDog(dog, -1);
        Doggo.instance.dogUI.Active = false;
        newDogZEZ.Node.Active = true;
        yield return Wait.Seconds(2.5f);

        if (Trip.Current.IsAway)
            RoomController.CurrentRoom?.UpdateDog(dog);
        else
            Doggo.instance.SetDog(dog);
        Doggo.instance.dogUI.Active = true;
        // A new friend is glad to be here, however the room's dog feels.
        Doggo.instance.dogAnimator.Trigger(GladAct);
        yield return Wait.Seconds(1.2f);

        newDogZEZ.Node.Active = false;
        yield return Wait.Seconds(0.3f);
        Doggo.instance.dogAnimator.Trigger(SettleAct);

        dogCard.Node.Active = true;
        dogCard.OpenCard(dog);
        // Stored before the player can close the card, because closing it opens the catalogue,
        // which marks this dog as new.
        Prefs.SetInt(JustBoughtKey, dog);
        dragableBG.Enabled = true;
    }
}
