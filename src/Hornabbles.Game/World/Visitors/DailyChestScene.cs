/*
 * Builds the node trees of the daily chest window and of the badge that announces it. The window
 * lays two chest cards side by side with a stamp over them, and carries the GemDogUI that decides
 * what a chest pays. Its time label goes out to the caller, which hands it to the manager to keep
 * current.
 */
namespace Hornabbles.World;

/// <summary>The daily reward's window and badge.</summary>
public static class DailyChestScene
{
    const float CardsY = -280;

    /// <summary>
    /// Looked up when a button is pressed, not while the window is built: the manager is created
    /// later and needs the finished window first.
    /// </summary>
    static GemDogUI Chests => GemDogManager.instance.DogUI;

    public static Node Window(out Label timeLeft)
    {
        var (coin, gem) = (Inventory.GetEmojiCode(eCurrencyType.coin), Inventory.GetEmojiCode(eCurrencyType.gem));
        return Kit.Window("DailyChest", Game.rowIds.UI_GemDog_DailyReward, 1600,
                Kit.Rays(600, Palette.Gold).At(0, 410),
                VisitorsScene.WaggingDog().Scaled(1.45f).At(10, 200),
                Kit.Row(
                    Card("ChestOpen", Palette.Lavender, $"{Span(GemDogUI.Normal)}{coin}",
                        Kit.Button(Game.rowIds.General_Free, Tone.Go, () => Chests.GetNormalChest(), 440)),
                    Card("PremiumChestOpen", Color.Hex(0xFFEAB0), $"{Span(GemDogUI.Premium)}{coin}\n+ ?{gem}",
                        Kit.Button("PremiumChest", Tone.Chosen, () => Chests.GetPremiumChest(), 440,
                            Kit.Icon("Video", 96).At(-140, 0),
                            Kit.Title(Game.rowIds.General_Premium, 270, 100, 58).At(54, 0)))).At(0, CardsY),
                Stamp(out timeLeft).At(0, CardsY).As(out var stamp))
            .With(new GemDogUI { stamp = stamp }).At(0, -60);

        // Reads the same records that the payout rolls from, so text and prize agree: 100-149 for
        // the normal chest, 200-299 for the premium one.
        static string Span(GemDogUI.Chest chest) => $"{chest.LeastCoins}-{chest.MostCoins}";
    }

    /// <summary>
    /// Built hidden; the manager shows it and itself calls OnTap then, while a player's tap goes to
    /// OpenGemStore.
    /// </summary>
    public static Node Badge()
    {
        var notification = new GemDogNotification();
        return Kit.Tappable(Kit.Plate("DailyBadge", Tone.Chosen, 180, 180, Box.Round), notification.OpenGemStore)
            .With(notification, Kit.Picture("Visitors/GemDog/Face", 156, 156), Kit.Alert().At(66, 66)).Hidden();
    }

    static Node Card(string chest, Color ground, string contents, Node button)
    {
        var card = Kit.Slot(520, 820,
            Kit.Picture($"Visitors/GemDog/{chest}", 420, 420).At(0, 190),
            Kit.Text(contents, 460, 160, 60).At(0, -100),
            button.At(0, -290));
        card.Get<Box>().Color = ground;
        return card;
    }

    /// <summary>
    /// Slightly larger than two cards of 520 by 820 side by side, so that it covers both.
    /// </summary>
    static Node Stamp(out Label timeLeft) => Kit.Slot(1090, 830, new HitArea(),
        Kit.Picture("Visitors/GemDog/ChestShut", 420, 420).At(0, 200).With(Kit.Icon("Check", 190).At(170, -100)),
        Kit.Text("", 980, 150, 66).At(0, -100).As(out timeLeft),
        Kit.Button(Game.rowIds.UI_Album_Shop, Tone.Quiet, () => Chests.OpenGamaStore()).At(0, -290));
}
