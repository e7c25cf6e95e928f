/*
 * Runs the boot as one routine, Boot, which starts loading the game scene at once but keeps it
 * from activating while the splash, the privacy questions and a possible promotion take their
 * turns. The other routines are its stages, and Boot waits for each except PrepareFirstRoom, which
 * runs alongside. All stages move the same bar through SetBar, each within its own limits.
 * LetTheGameIn ends the boot by activating and merging the scene, fading the splash and destroying
 * the node.
 */
namespace Hornabbles.Framework;

/// <summary>
/// The boot: the studio's splash, the privacy questions, perhaps a promotion, and then the game scene is let in.
/// </summary>
public sealed class SplashScreenController : Component
{
    public const string SessionsKey = "MySessions";
    public const string UserTypeKey = "UserType";

    const int SessionsPerPromotion = 3;
    const float LongestSplash = 6;
    const float PollSeconds = 0.3f;

    /// <summary>Left to itself, the bar takes this long to fill.</summary>
    const float BarSeconds = 10.01f;

    /// <summary>
    /// Null until Boot starts the load. SetBar and ShowSplashImage rely on it, so neither may be
    /// called earlier.
    /// </summary>
    SceneLoad? asynOperation;
    float startingTime;
    bool isSplashPicturePending = true;

    /// <summary>Raised at most once in a boot.</summary>
    public static Event OnStartLoading => App.State<State>().StartLoading;

    /// <summary>
    /// The count starts at 1, so with the tutorial finished the sessions numbered 3, 6 and 9
    /// promote.
    /// </summary>
    public static bool WillShowCrossPromo =>
        Prefs.GetFlag(TutorialStep.FinishedKey) && Prefs.GetInt(SessionsKey, 1) % SessionsPerPromotion == 0;

    /// <summary>Holds the studio's animation, which destroys itself when it is over.</summary>
    public required Node canvasAnimation { get; init; }

    public required Node splashAnimation { get; init; }
    public required Node TWLogo { get; init; }
    public required Image progressBar { get; init; }
    public required Image gameSplashBackground { get; init; }
    public required Group gameSplashImage { get; init; }
    public required Node fullscreenpopup { get; init; }
    public int sceneToLoad { get; init; } = 1;
    public BasicSetupData? Setup { get; init; } = BasicSetupData.Load();

    /// <summary>A guess from the time zone, so that no network is asked.</summary>
    static bool IsInEurope => Clock.UtcOffset.Hours is >= -2 and <= 3;
    /// <summary>
    /// Stays true on later boots too, until an accepted value other than 0 is stored.
    /// </summary>
    static bool NeedsNotice => IsInEurope && Prefs.GetInt(GDPRPopUp.AcceptedKey) == 0;

    protected override void OnStart()
    {
        LanguageWizard.PrepareBreakLines();
        // Without setup data no routine starts, so the game scene is not loaded and only the
        // warning is logged.
        if (Setup is null)
            BasicSetupData.WarnMissing("SplashImageData");
        else
            StartRoutine(Boot(Setup));
    }

    IEnumerable<Wait> Boot(BasicSetupData setup)
    {
        var promotes = WillShowCrossPromo;
        TWLogo.Active = false;
        yield return Wait.Frame;
        asynOperation = Stage.Current.LoadAdditive(sceneToLoad);
        StartRoutine(PrepareFirstRoom(asynOperation));
        yield return Wait.For(PlayStudioSplash());

        // Keeps the splash up for at least a second from here. A promotion replaces this with half
        // a second after it closes.
        var heldUntil = Time.Now + 1;
        var willInterrupt = NeedsNotice || !CCPA.HasEnteredAge || promotes;
        // The picture comes early if the setup wants that or if nothing will interrupt it.
        // Otherwise it waits for the second call, after the privacy steps.
        if (setup.loadScreenBefore || !willInterrupt)
            ShowSplashImage(setup);
        TWLogo.Active = setup.loadScreenBefore;
        yield return Wait.For(AskAboutPrivacy(setup));
        // Kept behind the privacy steps, so that it runs only once the player has been through
        // them.
        yield return Wait.For(AttributionManager.Instance.FirstConnect());
        TWLogo.Active = true;
        SetBar(0.5f, 0.95f);
        ShowSplashImage(setup);

        if (promotes)
        {
            yield return Wait.Seconds(1);
            // A missing manager or an empty promotion node counts as no promotion, and the boot
            // simply goes on.
            if (CrossPromoManager.Instance?.ShowFullscreen(fullscreenpopup) == true && fullscreenpopup.Children is [var ad, ..])
            {
                yield return Wait.For(Poll(() => ad.Active, 0.6f, 1));
                heldUntil = Time.Now + 0.5f;
                if (!setup.loadScreenBefore)
                    OnStartLoading.Raise();
            }
        }
        // The raise above needs loadScreenBefore to be off and this one needs it on, so the event
        // cannot come twice.
        if (setup.loadScreenBefore)
            OnStartLoading.Raise();
        while (Time.Now < heldUntil)
            yield return Wait.Seconds(PollSeconds);
        yield return Wait.For(LetTheGameIn(asynOperation));
    }

    /// <summary>
    /// Sets startingTime before the first SetBar, because the bar's clock counts from it. The loop
    /// ends when the animation has destroyed itself, or after LongestSplash if it has not.
    /// </summary>
    IEnumerable<Wait> PlayStudioSplash()
    {
        (splashAnimation.Active, startingTime) = (true, Time.Now);
        while (splashAnimation.Alive is not null && Time.Now - startingTime <= LongestSplash)
        {
            yield return Wait.Frame;
            SetBar(0, 0.3f);
        }
        canvasAnimation.Destroy();
    }

    IEnumerable<Wait> AskAboutPrivacy(BasicSetupData setup)
    {
        Prefs.SetString(UserTypeKey, IsInEurope ? "EU" : "WW");
        // With the load at 0.9 and 5 seconds gone, the clock's share of about 0.5 is the smaller.
        // It is cut to 0.4 here, and fits within the limits of the next SetBar.
        SetBar(0.1f, 0.4f);
        if (NeedsNotice)
        {
            var notice = Node.Add(Templates.Build(setup.GDPR)).Get<GDPRPopUp>();
            // Switched on before the poll, which would otherwise find nothing to wait for.
            notice.SetGDPRStatus(true);
            yield return Wait.For(Poll(notice.IsGDPROn, 0.2f, 0.5f));
        }
        SetBar(0.25f, 0.55f);
        if (!CCPA.HasEnteredAge)
        {
            var pad = Node.Add(Templates.Build(setup.NumericAgeGate));
            yield return Wait.Seconds(1);
            TWLogo.Active = pad.Active = true;
            yield return Wait.For(Poll(() => pad.Active, 0.3f, 0.65f));
        }
        SetBar(0.33f, 0.7f);
        // Comes after the age pad has closed. Minors are not shown the consent form.
        if (!CCPA.isMinor())
            yield return Wait.For(IConsentForm.Current.Show());
    }

    /// <summary>Behind the splash, once the game's scene is built, so that the room's first frame only wakes it.</summary>
    static IEnumerable<Wait> PrepareFirstRoom(SceneLoad load)
    {
        // At least Held, not exactly: with sceneAsImage the load may already have been let past
        // it.
        yield return Wait.Until(() => load.Progress >= SceneLoad.Held);
        yield return Wait.For(Templates.Prepare(RoomController.TemplatePath(GameInitializer.FirstRoom)));
    }

    IEnumerable<Wait> LetTheGameIn(SceneLoad load)
    {
        load.MayActivate = true;
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            SetBar(0.65f, 1);
        }
        progressBar.Fill = 1;
        yield return Wait.Frame;
        Stage.Current.MergeFirstIntoSecond();
        yield return Wait.RealSeconds(1);
        // With a Delta of 0.02 each turn takes off 0.06, so a full picture is gone after 17 turns.
        for (; gameSplashImage.Alpha > 0; gameSplashImage.Alpha -= 3 * Time.Delta)
            yield return Wait.Step;
        // Counted at the very end, so a boot that is broken off does not count. The first one
        // stores 2.
        Prefs.Add(SessionsKey, 1, fallback: 1);
        Node.Destroy();
    }

    IEnumerable<Wait> Poll(Func<bool> isBusy, float low, float high)
    {
        // Asked before the first wait, so something already closed costs no time. A later close is
        // noticed up to PollSeconds late.
        while (isBusy())
        {
            yield return Wait.Seconds(PollSeconds);
            SetBar(low, high);
        }
    }

    /// <summary>Follows the load and the clock, within the part of the bar that belongs to this stage of the boot.</summary>
    void SetBar(float low, float high) =>
        progressBar.Fill = Math.Clamp(MathF.Min(asynOperation!.Progress, (Time.Now - startingTime) / BarSeconds), low, high);

    void ShowSplashImage(BasicSetupData setup)
    {
        // Boot may call this twice, and only the first call counts.
        if (!isSplashPicturePending)
            return;
        isSplashPicturePending = false;
        // With sceneAsImage the game scene may activate now and serves as the picture, so the
        // background stays off. The |= never takes back a permission already given.
        asynOperation!.MayActivate |= setup.sceneAsImage;
        gameSplashBackground.Node.Active = !setup.sceneAsImage;
        gameSplashBackground.Sprite = setup.gameSplashSprite is { } path ? Content.Sprite(path) : null;
    }

    sealed class State
    {
        public Event StartLoading { get; } = new();
    }
}
