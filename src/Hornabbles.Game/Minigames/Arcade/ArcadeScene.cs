namespace Hornabbles.Minigames;

/// <summary>The arcade window and the chooser that leads to it.</summary>
public static class ArcadeScene
{
    const float CardGap = 30;

    /// <summary>A small card fills one square cell of the chooser's grid, three to a row, and a carnival game's card two.</summary>
    const float Cell = 328;

    const float WideCard = 2 * Cell + CardGap;

    /// <summary>Around the grid, so that five rows make a window as tall as the album's.</summary>
    const float GridMargin = 100;

    public static void Build(PopUpManager windows)
    {
        // Each game's place here is in the saved key of its tutorial.
        ArcadeGame[] games =
        [
            new("LuckyDrop", Palette.Lilac, "LuckyDrop/Lolly", LuckyDropScene.Build, LuckyDropScene.Explain,
                MiniGames.rowIds.MiniGame_2),
            new("Vizivu", Palette.Pink, "Vizivu/Ball", VizivuScene.Build, VizivuScene.Explain,
                MiniGames.rowIds.MiniGame_3),
            new("VidiZuzaz", Palette.Mint, "VidiZuzaz/Ring", VidiZuzazScene.Build, VidiZuzazScene.Explain,
                MiniGames.rowIds.MiniGame_1),
            new("Vavorovir", Palette.Sky, "Vavorovir/BlueOpen", VavorovirScene.Build, VavorovirScene.Explain,
                MiniGames.rowIds.MiniGame_4),
            new("Jump", Palette.Sky, "Bone", JumpScene.Build, JumpScene.Explain),
            new("Catch", Palette.Mint, "Bone", CatchScene.Build, CatchScene.Explain),
            new("Dig", Palette.Gold, "Bone", DigScene.Build, DigScene.Explain),
            new("Bubbles", Palette.Lilac, "Bone", BubblesScene.Build, BubblesScene.Explain),
        ];
        var arcade = windows.List(PopUp.Arcade, Arcade(games)).Get<MinigameManager>();
        Node[] cards = [.. games.Select((game, index) => Card(game, () => Play(index)))];
        windows.List(PopUp.ArcadeChooser, Chooser([.. Paired(cards[..4], cards[4..]), PetGamesScene.Cards()]));

        void Play(int index)
        {
            arcade.NextMinigame(index);
            windows.OpenPopUp(PopUp.Arcade);
        }
    }

    /// <summary>A picture button for one cell of the chooser.</summary>
    public static Node Card(string name, string picture, Color color, Action clicked) =>
        Kit.Tappable(Kit.Plate(name, color, Cell, Cell, 56, lip: 20), clicked).With(Kit.Picture(picture, 240, 240).At(0, 8));

    /// <summary>Each wide card shares its row with a small one, on alternate sides, so the rows fill the grid alike.</summary>
    static IEnumerable<Node[]> Paired(Node[] wide, Node[] small) =>
        wide.Zip(small).Select((pair, row) => row % 2 == 0 ? new[] { pair.First, pair.Second } : [pair.Second, pair.First]);

    static Node Card(ArcadeGame game, Action clicked) => game.Title is not { } title
        ? Card(game.Name, $"Minigames/{game.Name}/Poster", game.Color, clicked)
        : Kit.Tappable(Kit.Plate(game.Name, game.Color, WideCard, Cell, 56, lip: 20), clicked).With(
            Booth.Picture($"{game.Name}/Poster", 384, 224).At(0, 40),
            Kit.Title("", 600, 70, 56).At(0, -110).As(out Label label)
                .With(new MinigameTitle(title) { label = label, MaterialId = FontMaterialPack.Outlined }));

    /// <summary>As tall as its rows need, and lowered as the album is to clear the counters.</summary>
    static Node Chooser(params Node[][] rows) =>
        Kit.Window("ArcadeChooser", Game.rowIds.UI_Album_MiniGames, rows.Length * (Cell + CardGap) - CardGap + 2 * GridMargin,
            Kit.Column(CardGap, rows.Select(row => Kit.Row(CardGap, row))).At(0, -20)).At(0, -60);

    static Node Arcade(ArcadeGame[] games) => new Node("Arcade",
            Kit.Blocker("Blocker").Sorted(-2),
            new Node("Hosted").Sorted(-1).As(out var parent),
            Kit.Counter("Coin", "0", 340).Named("Score").At(-470, 995).As(out Label score).As(out Image scoreImage),
            Kit.Title("", 760, 110, 64).At(100, 995).As(out Label dogBack),
            Kit.CloseButton().At(600, 1150),
            Kit.Tappable(Kit.Plate("Help", Tone.Quiet, 150, 150, Box.Round), () => MinigameManager.instance.ShowTutorial())
                .With(Booth.Picture("Help", 104)).At(420, 1150),
            Tutorial(out var demoParent, out var explanation).As(out var tutorial))
        .With(new MinigameManager
        {
            minigames = games,
            minigameParent = parent,
            tutorial = tutorial,
            demoParent = demoParent,
            scoreText = score,
            scoreImage = scoreImage.Node.With(TweenCaller.Bouncing(scoreImage.Node)).Get<Image>(),
            explanationImage = explanation,
            isDogBack = dogBack,
        });

    static Node Tutorial(out Node demoParent, out Image explanation)
    {
        var card = Kit.Popping("Card", Kit.Panel(1180, 1460,
            new Node("Stage").At(0, 220).As(out demoParent),
            Kit.Row(24,
                Kit.Text($"{MinigameManager.PointsPerCoin}", 80, 140, 110),
                Booth.Picture("Bone", 160).As(out explanation),
                Kit.Text("=", 110, 140, 110),
                Kit.Icon("Coin", 140)).At(0, -345),
            Kit.Button(Game.rowIds.play_btn, Tone.Go, Close).At(0, -560)));
        card.Active = true;
        return new Node("Tutorial", Kit.Shade().With(new Button(Close)), card).Hidden();

        static void Close() => MinigameManager.instance.CloseTutorials();
    }
}
