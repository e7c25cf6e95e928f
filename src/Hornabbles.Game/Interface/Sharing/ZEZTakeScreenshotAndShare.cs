/*
 * Takes a reveal through pose, photo, flash and share dialog. TakeScreenshot poses the reveal and
 * asks ScreenTaker for the picture; ImageTaken then starts Offer, which waits out the flash,
 * undoes the pose and opens the dialog with a text and reward that depend on rewardType.
 * Animations can also pose it through two flags read in OnFrame. TakeFullRoomScreenShot is a
 * separate path that pictures the current room and pays nothing.
 */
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

    /// <summary>An animation's request to pose for the photo, granted in the next frame.</summary>
    public bool activate { get; set; }

    /// <summary>Likewise, to stop posing.</summary>
    public bool deactivate { get; set; }

    public static void TakeFullRoomScreenShot() => ScreenTaker.instance.StartRoutine(PhotographRoom());

    public void TakeScreenshot()
    {
        // Posing comes first because the capture happens at the end of this frame, when the
        // buttons must be hidden and the logo showing.
        Pose(forPhoto: true);
        if (screeenShotArea is null)
            ScreenTaker.instance.CaptureScreen(ImageTaken);
        else
            ScreenTaker.instance.CaptureRect(screeenShotArea, ImageTaken);
    }

    protected override void OnFrame()
    {
        // If both flags are set, deactivate wins and the pose is undone.
        if (activate || deactivate)
            Pose(forPhoto: !deactivate);
        activate = deactivate = false;
    }

    /// <summary>
    /// TrimEnd removes the trailing space left when the install page setting is empty.
    /// </summary>
    static string ShareText(Game.rowIds text) =>
        $"{LanguageWizard.GetGameText(text)} #Hornabbles @Tallowmere {Settings.Get("installPage")}".TrimEnd();

    static IEnumerable<Wait> PhotographRoom()
    {
        yield return Wait.For(FlashEffect.instance.MakeFlash());
        if (RoomController.CurrentRoom is not { } room)
            yield break;
        // The logo is lit just for the picture; no wait falls between these steps.
        room.logo.Active = true;
        var picture = room.data.Bounds.ToPicture();
        room.logo.Active = false;
        SocialShareState.ShareMedia(ShareText(Share_Room_1), picture);
    }

    // The camera runs the rest, so that a reveal closed meanwhile is not left posing.
    void ImageTaken(Sprite picture) => ScreenTaker.instance.StartRoutine(Offer(picture));

    IEnumerable<Wait> Offer(Sprite picture)
    {
        yield return Wait.For(FlashEffect.instance.MakeFlash());
        Pose(forPhoto: false);
        // Mementos borrow the item texts but pay nothing; only GenericItem and NewDog have a
        // reward.
        var (texts, coins) = rewardType switch
        {
            eTheftTypes.GenericItem => (shareItems, ItemReward),
            eTheftTypes.Memento => (shareItems, 0),
            eTheftTypes.Selfie or eTheftTypes.Boutique => (shareMementos, 0),
            eTheftTypes.NewDog => (shareCats, NewDogReward),
            _ => (shareCats, 0),
        };
        // The payout is passed as the dialog's callback, so coins come only once the picture has
        // been saved, not when the dialog opens.
        SocialShareState.ShareMedia(ShareText(Dice.Pick(texts)), picture,
            () => ParticleManager.instance.PayOut(eCurrencyType.coin, coins, RewardIcons, Node));
    }

    /// <summary>
    /// Must be called with false after true, or the hidden nodes and groups stay hidden and the
    /// logo stays on.
    /// </summary>
    void Pose(bool forPhoto)
    {
        if (forPhoto)
            itemSettings?.PrepareElements();
        else
            itemSettings?.TerminateElements();
        goToHide.SetActive(!forPhoto);
        goToShow.SetActive(forPhoto);
        foreach (var group in canvasToHide)
            group.SetShown(!forPhoto);
    }
}
