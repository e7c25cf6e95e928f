using static GameTables.Game.rowIds;

namespace Hornabbles.Interface;

/// <summary>Photographs a reveal and offers the picture for sharing. Sharing an item or a new dog pays coins.</summary>
public sealed class ZEZTakeScreenshotAndShare : Component
{
    const int RewardIcons = 5;
    const int ItemReward = 20;
    const int NewDogReward = 50;

    static readonly Game.rowIds[] shareItems = [Share_Item_1, Share_Item_2, Share_Item_3];
    static readonly Game.rowIds[] shareMementos = [new_look_text1, new_look_text2, new_look_text3];
    static readonly Game.rowIds[] shareCats = [Share_Cat_1, Share_Cat_2, Share_Cat_3];

    public required eTheftTypes rewardType { get; init; }

    /// <summary>What is photographed; without it, the whole screen.</summary>
    public Node? screeenShotArea { get; init; }

    public ItemSettingsForShare? itemSettings { get; init; }
    public IReadOnlyList<Node> goToHide { get; init; } = [];
    public IReadOnlyList<Node> goToShow { get; init; } = [];
    public IReadOnlyList<Group> canvasToHide { get; init; } = [];

    public static void TakeFullRoomScreenShot() => ScreenTaker.instance.StartRoutine(PhotographRoom());

    public void TakeScreenshot()
    {
        Pose(true);
        if (screeenShotArea is null)
            ScreenTaker.instance.CaptureScreen(ImageTaken);
        else
            ScreenTaker.instance.CaptureRect(screeenShotArea, ImageTaken);
    }

    static string ShareText(Game.rowIds text) =>
        $"{LanguageWizard.GetGameText(text)} #Hornabbles @Tallowmere {Settings.Get("installPage")}".TrimEnd();

    static IEnumerable<Wait> PhotographRoom()
    {
        yield return Wait.For(FlashEffect.instance.MakeFlash());
        if (RoomController.CurrentRoom is { } room)
            SocialShareState.ShareMedia(ShareText(Share_Room_1), FullRoomScreenshot.Of(room));
    }

    static void GiveReward(int coins, Vector2 origin)
    {
        var payouts = ParticleManager.instance;
        payouts.SpawnBunch(RewardIcons, origin, payouts.ParticleSprites[0], ParticleManager.eParticleTarget.coins,
            ParticleManager.IconInterval, () => Inventory.AddCoins(coins - (RewardIcons - 1)), AddSingleCoin);
    }

    static void AddSingleCoin()
    {
        Inventory.AddCoins(1);
        SoundManager.Play(ParticleManager.RandomCoinSound());
    }

    // The camera runs the rest, so that a reveal closed meanwhile is not left posing.
    void ImageTaken(Sprite picture) => ScreenTaker.instance.StartRoutine(Offer(picture));

    IEnumerable<Wait> Offer(Sprite picture)
    {
        var origin = ParticleManager.transformWorldToCanvas(Node);
        yield return Wait.For(FlashEffect.instance.MakeFlash());
        Pose(false);
        var (texts, coins) = rewardType switch
        {
            eTheftTypes.GenericItem => (shareItems, ItemReward),
            eTheftTypes.Memento => (shareItems, 0),
            eTheftTypes.Selfie or eTheftTypes.Boutique => (shareMementos, 0),
            eTheftTypes.NewDog => (shareCats, NewDogReward),
            _ => (shareCats, 0),
        };
        SocialShareState.ShareMedia(ShareText(Dice.Pick(texts)), picture, coins > 0 ? () => GiveReward(coins, origin) : null);
    }

    void Pose(bool forPhoto)
    {
        itemSettings?.Pose(forPhoto);
        foreach (var node in goToHide)
            node.Active = !forPhoto;
        foreach (var node in goToShow)
            node.Active = forPhoto;
        foreach (var group in canvasToHide)
            group.SetShown(!forPhoto);
    }
}
