namespace Hornabbles.Minigames;

/// <summary>One game of the arcade. Its pictures are in the folder of its name.</summary>
/// <param name="Color">Of its card in the chooser.</param>
/// <param name="InfoImage">The picture of what scores a point.</param>
public sealed record ArcadeGame(
    string Name, Color Color, string InfoImage, Func<Node> Build, Func<Demo> Explain, MiniGames.rowIds? Title = null);

/// <summary>The arcade window: hosts one game at a time, keeps its score and pays for it.</summary>
public sealed class MinigameManager : Component
{
    public const int PointsPerCoin = 6;

    const float ClearSeconds = 1;

    int minigame;
    Node? activeMinigame;
    Routine? pendingClear;

    public static MinigameManager instance => Instance.Of<MinigameManager>();

    public required IReadOnlyList<ArcadeGame> minigames { get; init; }
    public required Node minigameParent { get; init; }

    /// <summary>The overlay with its shade and its close button.</summary>
    public required Node tutorial { get; init; }

    public required Node demoParent { get; init; }
    public required Label scoreText { get; init; }
    public required Image scoreImage { get; init; }
    public required Image explanationImage { get; init; }
    public required Label isDogBack { get; init; }

    public Node scoreTransform => scoreImage.Node;
    public int score { get; private set; }

    string TutorialKey => $"tutorialMN-{minigame}";

    /// <summary>Chooses the game that the window hosts when it next opens.</summary>
    public void NextMinigame(int index) => minigame = index;

    public void SetMinigame(int index)
    {
        minigame = index;
        DestroyEverything();
        activeMinigame = minigameParent.Add(minigames[index].Build());
        scoreImage.Sprite = explanationImage.Sprite = Booth.Sprite(minigames[index].InfoImage);
        (score, scoreText.Text) = (0, "0");
        if (!Prefs.GetFlag(TutorialKey))
            ShowTutorial();
    }

    /// <summary>Pays one coin when a step of six points is reached, however many steps these points pass.</summary>
    public void AddScore(int points)
    {
        var stepsPaid = score / PointsPerCoin;
        score += points;
        scoreText.Text = LanguageForm.Current.Number(score, "###,###");
        scoreTransform.Get<TweenCaller>().CallTween(0);
        if (score / PointsPerCoin > stepsPaid)
            GiveCoin();
        SoundManager.Play(eSoundClips.Chomp);
    }

    public void GiveCoin()
    {
        Inventory.AddCoins(1);
        SoundManager.Play(eSoundClips.Coin_1);
    }

    public void ShowTutorial()
    {
        demoParent.DestroyChildren();
        demoParent.Add(minigames[minigame].Explain().Build(new IterationsCount { MNManager = this }));
        tutorial.Active = true;
        Prefs.SetFlag(TutorialKey);
        activeMinigame?.Own<CarnivalGame>()?.ShowPieces(false);
    }

    public void CloseTutorials()
    {
        if (!tutorial.Active)
            return;
        tutorial.Active = false;
        activeMinigame?.Own<CarnivalGame>()?.ShowPieces(true);
    }

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnEnable()
    {
        pendingClear?.Stop();
        isDogBack.Text = "";
        SetMinigame(minigame);
        DoggoTimmer.onCatBack.Join(DogIsBack);
        TakeScreen(true);
    }

    protected override void OnDisable()
    {
        DoggoTimmer.onCatBack.Leave(DogIsBack);
        tutorial.Active = false;
        TakeScreen(false);
        if (Node.Alive is not null)
            pendingClear = Delay(ClearSeconds, ClearMinigames);
    }

    /// <summary>The dog makes way, and the counters stop leading to the store. Both may be gone when the scene unloads.</summary>
    static void TakeScreen(bool isTaken)
    {
        Instance.Find<CanvasManager>()?.CurrencyGroup.Interactable = !isTaken;
        if (Instance.Find<Doggo>()?.dogTransitions is not { } dog)
            return;
        dog.Set("IsInMinigame", isTaken);
        dog.Trigger(DogCue.Minigame);
    }

    void ClearMinigames()
    {
        DestroyEverything();
        Content.ReleaseUnused();
    }

    void DestroyEverything()
    {
        // Switched off first, so that it does not wake for a last frame beside the next game.
        activeMinigame?.Active = false;
        activeMinigame?.Destroy();
        activeMinigame = null;
    }

    void DogIsBack(int _)
    {
        var room = RoomController.CurrentRoomID;
        var name = LanguageWizard.GetDogName(CatManager.HomeDogOf(room), room);
        var form = LanguageForm.Current;
        isDogBack.RichText = false;
        // A blank stands where no mark opens the line.
        isDogBack.UpdateText((form.Opening is "" ? " " : "") + form.AreBack([name]), FontMaterialPack.Name);
    }
}
