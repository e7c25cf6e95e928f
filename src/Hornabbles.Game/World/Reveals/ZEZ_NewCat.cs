/*
 * Runs the offer and the opening of a new pet's box. Enabling the node resets the offer and starts
 * the first audio; CallCatPurchase opens the box for a gift or a completed purchase, or else opens
 * the store; DisableZEZ closes either stage and reports the pet. PurchasedCatID tells the two
 * stages apart, being -1 until a box is opened.
 */
namespace Hornabbles.World;

/// <summary>Offers a room pet in a box, for gems or as a gift, and shows which one was inside.</summary>
public sealed class ZEZ_NewCat : Component
{
    const int NoPet = -1;

    /// <summary>How soon after one box another can be a gift.</summary>
    const float GiftGuardSeconds = 2;

    int PurchasedCatID = NoPet;
    float PurchaseDelay;

    /// <summary>The next pet is a gift.</summary>
    public static bool isFree
    {
        get => App.State<State>().IsFree;
        set => App.State<State>().IsFree = value;
    }

    /// <summary>With the pet that was bought, or -1.</summary>
    public static Event<int> OnClose => App.State<State>().Closed;

    public required Node ShareButton { get; init; }
    public required Animator mAnimator { get; init; }
    public required ZEZKitty kitty { get; init; }
    public required Label NewCatLabel { get; init; }
    public required Label PriceLabel { get; init; }
    public required Node NotNowButton { get; init; }
    public required Node OkButton { get; init; }
    public required ZEZ_Audio zezAudioPre { get; init; }
    public required ZEZ_Audio zezAudioOn { get; init; }

    public void CallCatPurchase()
    {
        if (PurchasedCatID != NoPet || CatManager.LockedCats.Count == 0)
            return;
        // A gift skips the purchase. The delay matters when boxes follow closely: after one opens
        // at 10 s, a gift is refused until 12 s has passed and the tap goes to TryPurchaseCat
        // instead.
        if ((isFree && PurchaseDelay < Time.Now) || CatPurchaser.TryPurchaseCat())
            Open(CatPurchaser.PurchaseCat());
        else
            CanvasManager.instance.EnableStore();
    }

    public void DisableZEZ()
    {
        Node.Active = false;
        // Closing uses the id twice: the event carries it, -1 for a declined offer, and it picks
        // the audio that is playing.
        OnClose.Raise(PurchasedCatID);
        (PurchasedCatID == NoPet ? zezAudioPre : zezAudioOn).CloseZEZ();
        PopUpManager.instance.CountPopUpsOpen();
    }

    /// <summary>
    /// isFree is read here for the texts and buttons, so it must be set before the node is enabled.
    /// </summary>
    protected override void OnEnable()
    {
        PurchasedCatID = NoPet;
        NewCatLabel.UpdateText(isFree ? "" : LanguageWizard.GetGameText(Game.rowIds.UI_Album_NewCat), FontMaterialPack.Title);
        PriceLabel.UpdateText(isFree
            ? LanguageWizard.GetGameText(Game.rowIds.General_Free)
            : Inventory.PriceText(eCurrencyType.gem, CatPurchaser.Price));
        // With no pet left to give, there must still be a way out.
        NotNowButton.Active = !isFree || CatManager.LockedCats.Count == 0;
        (OkButton.Active, ShareButton.Active) = (true, TutorialStep.TutorialFinished);
        zezAudioPre.PlayAudio(eSoundClips.ZEZ_NEWCAT_BUTTON_OPEN);
    }

    void Open(int pet)
    {
        (PurchasedCatID, PurchaseDelay, isFree) = (pet, Time.Now + GiftGuardSeconds, false);
        OkButton.Active = NotNowButton.Active = false;
        mAnimator.Trigger("Open");
        kitty.FillData(CatManager.GetCat(pet, 0));
        KittyShuffle.SetCatAtRoom(
            pet, RoomController.CurrentRoomID, TutorialStep.IsSecondTutorialFinished ? KittyShuffle.AnySeat : 0);
        Analytics.Send($"NewCat_{CatManager.UnlockedCats.Count}");
        // Stop, not CloseZEZ, so that the end clip and the room's music stay out of the
        // change-over.
        zezAudioPre.Stop();
        zezAudioOn.PlayAudio(eSoundClips.ZEZ_gato_nuevo);
    }

    sealed class State
    {
        public bool IsFree { get; set; }
        public Event<int> Closed { get; } = new();
    }
}
