/*
 * Pushes popups onto the framework's navigation stack and checks when their buttons appear, which
 * callbacks run and what the stack leaves behind. Most tests dress a popup by hand and hand it to
 * Push, while others ask the stack for its own. The class is itself the popup handler. xUnit
 * creates a new instance for each case, so player and finished start afresh, and Dispose ends the
 * player.
 */
using Hornabbles.Framework;
using Hornabbles.Interface;
using Hornabbles.Services;

namespace Hornabbles.Tests.Framework;

public sealed class PopupTests : IDisposable, IPopupHandler
{
    readonly Player player = new Save().Play();
    /// <summary>
    /// Counts finishes from two sources: the handler's OnPopupFinish and the curtain's callback.
    /// </summary>
    int finished;

    static PopupNavigationController Stack => Vorda.PopUp;

    public void Dispose() => player.Dispose();

    void IPopupHandler.OnPopupFinish() => finished++;

    [Theory]
    [InlineData(StoryAlertOpenMode.wait, true, true, 0)]
    [InlineData(StoryAlertOpenMode.waitToCloseByUserInput, false, true, 0)]
    [InlineData(StoryAlertOpenMode.waitToAutoClose, false, false, 1)]
    public void A_notification_holds_its_button_back_or_finishes_by_itself(
        StoryAlertOpenMode mode, bool hasButtonAtFirst, bool hasButtonLater, int finishes)
    {
        var box = Kit.Panel(900, 900, Kit.Column(
            Kit.Icon("Bell", 200).As(out Image icon),
            Kit.Text("", 800, 200).As(out Label message),
            Kit.Button("Fine", Tone.Go, () => { }).As(out Button accept)));
        var popup = Push(new NotificationPopup { iconRenderer = icon, message = message, _acceptButton = accept }, box);

        // The notification is given 2 seconds, and the checks at 1 and 3 seconds fall on either
        // side of them. The null picture must switch the icon's node off.
        popup.Configure(new("News", null, 2, this, mode));
        player.Wait(1);
        Assert.Equal((true, false, hasButtonAtFirst), (player.Sees("News"), icon.Node.Active, player.Sees("Fine")));
        player.Wait(2);
        Assert.Equal((hasButtonLater, finishes), (player.Sees("Fine"), finished));
    }

    [Fact]
    public void A_modal_popup_takes_every_accept_but_no_double_close()
    {
        var calls = "";
        var box = Kit.Panel(900, 900, Kit.Column(
            Kit.Button("Fine", Tone.Go, () => { }).As(out Button accept),
            Kit.Button("Shut", Tone.Stop, () => { }).As(out Button close)));
        var popup = Push(new ModalWithClosePopup { _acceptButton = accept, _closeButton = close }, box);
        popup.SetOnAccept(() => calls += "a");
        popup.SetonClose(() => calls += "c");
        player.Wait(1);

        // Two quick taps on "Shut" count once, and after 0.3 seconds a further one counts again:
        // two accepts and two closes make "aacc".
        Array.ForEach(["Fine", "Fine", "Shut", "Shut"], player.Tap);
        player.Wait(0.3f);
        player.Tap("Shut");
        Assert.Equal("aacc", calls);
    }

    [Fact]
    public void A_curtain_comes_stays_its_time_and_tells_when_it_has_gone()
    {
        var animator = new Animator(
            Clip.Still("Idle"),
            Clip.Once("Enter", 0.2f),
            Clip.Once("Exit", 0.2f).At(1, () => player.Find<CurtainObject>().AnimationEnded()));
        var curtain = new CurtainObject { CurtainAnimator = animator, _animationEndedCallback = () => finished++ };
        Push(curtain, new Node("Cloth", animator)).EnterExitOnTime(1);

        // Entering, staying for 1 second and leaving cannot be over by now, but must be half a
        // second later.
        player.Wait(1);
        Assert.Equal(0, finished);
        player.Wait(0.5f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_presented_popup_hides_nothing_and_a_pop_during_a_clip_is_dropped()
    {
        Stack.GetCCPAPopup();
        player.Wait(1);
        var below = Stack.GetPopupIfIsOnTop("CCPA_OptOut(Clone)")!;
        Stack.PresentNavigationItem(Stack.GetPopup<ConfirmationPopup>("AppExitPopup")!);
        // This pop comes while the popup's clip is still playing and is ignored, so both popups
        // are still on the stack. Being presented rather than pushed, the upper one leaves the
        // lower one active.
        Stack.PopPresentedNavigationItem();
        player.Wait(1);
        Assert.Equal((2, true), (Stack.NavigationStackCount, below.Node.Active));

        Stack.PopPresentedNavigationItem();
        // This variant does not wait for the clip that the pop before it has just started, so both
        // popups go.
        Stack.PopNavigationItemWithOutWaitingForAnimation();
        player.Wait(1);
        Assert.Equal(("Main", null), (player.Pref("Current_Visited_Screen"), player.Pref("Last_Visited_Screen")));
        // Inactive nodes are searched too: popped items must be gone, not merely hidden.
        Assert.Empty(Stack.Node.FindAll<NavigationItem>(includeInactive: true));
        Assert.Null(Stack.GetPopup<AlertPopup>("Nowhere"));
    }

    [Theory]
    [InlineData("Yes", "HasiOS14PopupSent")]
    [InlineData("No", "AppTrackingAskAgain")]
    public void The_tracking_question_replaces_what_is_open_and_keeps_its_answer(string answer, string key)
    {
        Stack.GetGDPRPopup();
        // The tracking question takes the place of the GDPR popup instead of covering it, so one
        // answer empties the stack.
        Stack.GetIOS14Popup();
        player.Wait(1);
        player.Choose(answer);
        Assert.Equal((true, false), (Prefs.Has(key), Stack.IsAnyPopupOpen()));
    }

    [Fact]
    public void Opting_out_in_the_settings_stops_the_reports_and_quits()
    {
        var consent = Stage.Current.Scene.Add(new Node("Consent"));
        // The button is already a child when the component joins, and joining removes it at once,
        // before a frame has passed.
        consent.Add(new ConsentSettings { button = consent.Add(new Node("Button")) });
        Assert.Null(consent.Find("Button"));

        player.Choose("Album", "Settings", "DoNotSell", "Opt Out", "Ok");
        Assert.Equal((1, false, true), (player.Pref("CCPAOut"), Analytics.IsOn, player.App.WantsToQuit));
    }

    static T Push<T>(T popup, Node box) where T : NavigationItem
    {
        // The popup must be in the tree under the stack's node before it is pushed.
        Stack.Node.Add(PopupTemplates.Dress(popup, box));
        Stack.PushNavigationItem(popup);
        return popup;
    }
}
