/*
 * Shows a new memento piece flying into its pet's picture. TriggerZEZ draws the screen, unlocks
 * the piece at once and starts the music; the animator calls CallUnlockPiece when the piece lands,
 * which fades its cover and pays coins; the button calls Disable, which tears the puzzle down.
 * mementoToUnlock carries the piece's index from one step to the next.
 */
namespace Hornabbles.World;

/// <summary>Adds the piece that a travel slot brought to its pet's memento picture.</summary>
public sealed class ZEZ_Memento : Component
{
    int mementoToUnlock;

    public static Event<int> OnZEZMiddle => App.State<State>().Middle;
    public static Event<int> OnZEZClose => App.State<State>().Closed;

    public required Node ShareButton { get; init; }
    public required Label PuzzleLabel { get; init; }
    public required Label MementoRandomWordLabel { get; init; }
    public required MementoPuzzleDrawer puzzle { get; init; }

    /// <summary>The new piece, on its way into the picture.</summary>
    public required Image puzzleImage { get; init; }

    public required ZEZKitty zezKitty { get; init; }
    public required ZEZ_Audio zezAudio { get; init; }

    public void TriggerZEZ(CatSlot slot)
    {
        var pet = slot.GetCatSkinID();
        mementoToUnlock = slot.GetStealValue(0);
        Log.Info($"MEMENTO: {mementoToUnlock}");
        Node.Active = true;
        // Drawn before the piece is owned, so that its cover is still there to fade.
        Draw(pet);
        MementoManager.UnlockMemento(pet, mementoToUnlock);
        // Chosen after the unlock, so the piece that completes the picture gets the final message.
        MementoRandomWordLabel.UpdateText(
            MementoManager.IsMementoFinished(pet)
                ? LanguageWizard.GetRandomFinalMementoMessage()
                : LanguageWizard.GetRandomMementoMessage());
        CatTravelController.CallCatBackEvent(pet);
        slot.ClearStealList();
        KittyShuffle.SetCatAtRoom(pet, RoomController.CurrentRoomID);
        zezAudio.PlayAudio(eSoundClips.ZEZ_MEMENTO);
    }

    public void CallUnlockPiece()
    {
        puzzle.DisableAnimation(mementoToUnlock, Palette.Gold);
        OnZEZMiddle.Raise(mementoToUnlock);
        // Each icon that lands adds one coin and SlotReward adds the rest: a roll of 20 with 4
        // icons gives 4 + 16.
        SlotReward.Pay(leastIcons: 0, puzzle.Node, () => Inventory.AddCoins(1));
        TimerManager.instance.SetTimersLocked(false);
    }

    public void Disable()
    {
        OnZEZClose.Raise(mementoToUnlock);
        zezAudio.CloseZEZ();
        Node.Active = false;
        puzzle.DestroyMemento();
    }

    void Draw(int pet)
    {
        var data = CatManager.GetCat(pet, 0);
        puzzle.UpdatePuzzle(pet);
        zezKitty.FillData(data);
        // Read after UpdatePuzzle has drawn this pet's picture, as the index is into its pieces.
        puzzleImage.Sprite = puzzle.Pieces[mementoToUnlock].mRenderer.Sprite;
        // White leaves the sprite untinted when the pet has no data.
        puzzleImage.Color = data?.mementoColor ?? Color.White;
        PuzzleLabel.UpdateText(LanguageWizard.GetMementoDescription(pet));
        ShareButton.Active = TutorialStep.TutorialFinished;
    }

    sealed class State
    {
        public Event<int> Middle { get; } = new();
        public Event<int> Closed { get; } = new();
    }
}
