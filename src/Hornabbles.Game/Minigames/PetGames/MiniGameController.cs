namespace Hornabbles.Minigames;

/// <summary>Puts a pet mini-game in the room's place, and the room back afterwards.</summary>
public sealed class MiniGameController : Component
{
    const int RoomAfterwards = 2;

    static readonly string[] resourcePaths =
        ["", "MiniGames/MiniGame_Catcher", "MiniGames/MiniGame_Sneik", "MiniGames/MiniGame_Fishing"];

    int roomBefore;

    public enum eMiniGameType { none, catcher, sneik, fishing }

    public static MiniGameController instance => Instance.Of<MiniGameController>();

    /// <summary>Kept, switched off, after it is closed.</summary>
    public static MiniGame? CurrentMiniGame => My.Game.Alive;

    public static bool OnMiniGame => CurrentMiniGame is { Node.Active: true };

    /// <summary>Raised when a game is asked for, before it exists.</summary>
    public static Event OnMiniGameLoaded => My.Loaded;

    public static Event OnMiniGameUnloaded => My.Unloaded;

    public required MiniGameUI miniGameUI { get; init; }
    public required InputManager inputManager { get; init; }

    /// <summary>The games hang under it.</summary>
    public required Node Playfield { get; init; }

    public eMiniGameType CurrentMiniGameType { get; private set; }

    static State My => App.State<State>();

    public static string TemplatePath(eMiniGameType type) => resourcePaths[(int)type];

    public void OpenMiniGame(eMiniGameType type)
    {
        (CurrentMiniGameType, roomBefore) = (type, RoomController.CurrentRoomID);
        CanvasManager.instance.CallCanvasLoadRoom(RoomController.NoRoom, TryLoadMinigame);
        OnMiniGameLoaded.Raise();
    }

    public void CallCloseMiniGame() => CanvasManager.instance.CallCanvasLoadRoom(
        RoomController.IsRoomUnlocked(RoomAfterwards) ? RoomAfterwards : roomBefore, CloseMiniGame);

    protected override void OnWake() => Instance.Publish(this);

    void TryLoadMinigame()
    {
        RoomController.UnloadRoom();
        PopUpManager.instance.OpenMinigameUI((int)CurrentMiniGameType);
        LoadMiniGame(CurrentMiniGameType);

        // The counters stay in sight for the coins to fly to, but the store would open behind the game.
        CanvasManager.instance.CurrencyGroup.Interactable = false;
    }

    void LoadMiniGame(eMiniGameType type)
    {
        if (CurrentMiniGame?.type != type)
        {
            CatInteractionUI.lastKitty?.UnselectCat();
            CurrentMiniGame?.Node.Destroy();
            My.Game = Playfield.Add(Templates.Build(TemplatePath(type)).Hidden()).Get<MiniGame>();
        }
        CurrentMiniGame!.InitGame(this);
    }

    void CloseMiniGame()
    {
        PopUpManager.instance.CloseMinigameUI();
        CurrentMiniGame?.CloseGame();
        OnMiniGameUnloaded.Raise();
    }

    sealed class State
    {
        public MiniGame? Game { get; set; }
        public Event Loaded { get; } = new();
        public Event Unloaded { get; } = new();
    }
}
