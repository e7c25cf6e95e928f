namespace Hornabbles.Interface;

/// <summary>The main canvas's window layer: what is open, what blocks the room, and what the back key does.</summary>
public sealed class PopUpManager : Component
{
    const float CloseSeconds = 0.18f;

    static readonly PopUp[] popUpsBackToAlbum = [PopUp.Catalogue, PopUp.ItemLog, PopUp.Settings];

    readonly Node?[] popUps = new Node?[(int)PopUp.Quit + 1];
    Node? isntantiatedGO;
    Node? closing;
    Routine? closeRoutine;

    public static PopUpManager instance => Instance.Of<PopUpManager>();

    /// <summary>The node that the windows hang under.</summary>
    public required Node Layer { get; init; }

    public required Group mainCanvas { get; init; }

    /// <summary>Keeps the pointer from the room while a window is open.</summary>
    public required NonDrawingGraphic backRaycaster { get; init; }

    /// <summary>Keeps the pointer from everything while a window closes or the camera pans.</summary>
    public required NonDrawingGraphic topBlockRaycaster { get; init; }

    public required GenericConfirmation confirmationPopUp { get; init; }

    /// <summary>While one of these is shown, the back key does not ask about quitting.</summary>
    public List<Node> dontCloseGamePopUps { get; } = [];

    /// <summary>The rate prompt, which the back key answers with "later".</summary>
    public Node? rateMe { get; set; }

    public MiniGameUI? minigameUI { get; set; }

    /// <summary>Small fold-out panels, which one step back hides all together.</summary>
    public List<MenuToggler> Togglers { get; } = [];

    public RoomSelectorUI roomUI => this[PopUp.RoomSelector]!.Get<RoomSelectorUI>();

    /// <summary>The open listed windows, topmost first.</summary>
    IEnumerable<PopUp> OpenWindows => Enum.GetValues<PopUp>().Reverse().Where(IsOpen);

    public Node? this[PopUp window] => popUps[(int)window].Alive;

    /// <summary>Gives a window its place in the list and on the canvas, closed.</summary>
    public Node List(PopUp place, Node window) =>
        popUps[(int)place] = Layer.Add(window.Hidden().Sorted(Layers.Windows + 1 + (int)place).With(new CountPopUpsOpen()));

    /// <summary>Puts a window that is not listed over those that are, closed. The back key leaves it alone.</summary>
    public Node AddSheet(Node sheet, int order = Layers.Sheets)
    {
        dontCloseGamePopUps.Add(sheet);
        return Layer.Add(sheet.Hidden().Sorted(order));
    }

    public bool IsOpen(PopUp window) => this[window] is { Active: true };

    public void OpenPopUp(PopUp window) => OpenPopUp(this[window]);

    public void OpenPopUp(Node? window)
    {
        if (window.Alive is not { } shown)
            return;
        // A close that is still playing would hide the window again.
        if (shown == closing)
            FinishClosing();
        // A panel left open underneath would take the first tap on the window's close button.
        HidePanels();
        shown.Active = true;
        CountPopUpsOpen();
    }

    public void CloseAll(PopUp? except = null)
    {
        if (confirmationPopUp.IsAsking)
            confirmationPopUp.Negate();
        foreach (var window in OpenWindows.Where(open => open != except).ToArray())
            CloseGO(window);
    }

    public void CloseAllAndOpen(PopUp window) => CloseAllAndOpen(this[window]);

    public void CloseAllAndOpen(Node? window)
    {
        CloseAll();
        OpenPopUp(window);
    }

    public void ToogleMenu(Node window)
    {
        if (window.Active)
            CloseGO(window);
        else
            CloseAllAndOpen(window);
    }

    public void CloseGO(PopUp window) => CloseGO(this[window]);

    /// <summary>One window at a time plays its close; any other just goes.</summary>
    public void CloseGO(Node? window)
    {
        if (window.Alive is not { Active: true } open)
            return;
        if (closing is null)
            closeRoutine = StartRoutine(CloseRoutine(open));
        else
            open.Active = false;
    }

    /// <summary>One step of the back order: the back key's, and every close button's.</summary>
    public void Back()
    {
        var wasUsed = CloseRunTimeMenu() || HidePanelsAndPrompt() || CloseArcadeTutorial() || CloseTopWindow()
            || TakeWaitingLoot();
        if (!wasUsed && !dontCloseGamePopUps.Exists(shown => shown.IsActiveInTree))
            ShowQuitGameAlert();
        CountPopUpsOpen();
    }

    public void CountPopUpsOpen() => HideAll(OpenWindows.Any());

    public void HideAll(bool enabled) => backRaycaster.CatchesPointer = enabled;

    public void HideAllNotBg() => HideAll(false);

    public void ShowAll() => HideAll(false);

    public void OpenMinigameUI(int game)
    {
        CloseAllAndOpen(minigameUI?.Node);
        minigameUI?.SetInstructions(game);
    }

    public void CloseMinigameUI()
    {
        CloseAll();
        minigameUI?.Node.Active = false;
    }

    public void OpenRateMe() => rateMe?.Active = true;

    public void CloseRateMe() => rateMe?.Active = false;

    public void ShowQuitGameAlert() => OpenPopUp(PopUp.Quit);

    public void Quit()
    {
        NotificationController.instance.CreateNotifications();
        App.Quit();
    }

    public void QuitApp(string buttonPressed)
    {
        if (buttonPressed == LanguageWizard.GetGameText(Game.rowIds.General_Yes))
            Quit();
    }

    public IEnumerable<Wait> TransitionMainCanvasInvisible(bool alphaZero, float delay)
    {
        yield return Wait.For(Tween.Over(delay, t => mainCanvas.Alpha = alphaZero ? 1 - t : t));
        yield return Wait.Frame;
    }

    /// <summary>Shows a window that was made just now. The next step back destroys it.</summary>
    public void CreateMenu(Node menu, Node? parent = null)
    {
        isntantiatedGO = (parent ?? Layer).Add(menu);
        menu.Active = true;
    }

    public void CreateResourcesMenu(string menuPath, Node? parent = null) =>
        CreateMenu(Templates.Build($"Prefabs/UI/{menuPath}"), parent);

    protected override void OnWake()
    {
        Instance.Publish(this);
        backRaycaster.CatchesPointer = topBlockRaycaster.CatchesPointer = false;
    }

    protected override void OnFrame()
    {
        if (Keyboard.BackPressed)
            Back();
    }

    static bool CloseArcadeTutorial()
    {
        if (Instance.Find<MinigameManager>() is not { tutorial.IsActiveInTree: true } minigameManager)
            return false;
        minigameManager.CloseTutorials();
        return true;
    }

    static bool TakeWaitingLoot()
    {
        if (Instance.Find<Doggo>() is not { ItemBubble.IsActiveInTree: true } unicorn)
            return false;
        unicorn.OnTap();
        return true;
    }

    bool CloseRunTimeMenu()
    {
        if (isntantiatedGO.Alive is not { } menu)
            return false;
        menu.Destroy();
        isntantiatedGO = null;
        Delay(0, Content.ReleaseUnused);
        return true;
    }

    bool HidePanelsAndPrompt() => HidePanels() | DismissPrompt();

    bool HidePanels()
    {
        var shown = Togglers.FindAll(toggler => toggler.isMenuEnabled);
        shown.ForEach(toggler => toggler.HideMenu());
        return shown.Count > 0;
    }

    bool DismissPrompt()
    {
        if (Instance.Find<OutOfAppPopup>() is { panel.Active: true } leaving)
            leaving.Cancel();
        else if (rateMe is { Active: true })
            RateMe.AskLater();
        else
            return false;
        return true;
    }

    bool CloseTopWindow()
    {
        if (OpenWindows.ToArray() is not [var top, ..])
            return false;
        CloseGO(top);
        if (popUpsBackToAlbum.Contains(top))
            OpenPopUp(PopUp.Album);
        return true;
    }

    IEnumerable<Wait> CloseRoutine(Node window)
    {
        closing = window;
        topBlockRaycaster.CatchesPointer = true;
        window.Own<ScaleTweener>()?.CloseTween();
        yield return Wait.Seconds(CloseSeconds);
        FinishClosing();
    }

    void FinishClosing()
    {
        var window = closing!;
        closing = null;
        closeRoutine?.Stop();
        topBlockRaycaster.CatchesPointer = false;
        window.Active = false;
        CountPopUpsOpen();
    }
}
