/*
 * Keeps open popups on a stack and reusable closed ones in a list. GetPopup takes one from the
 * list or builds it from a template, PushNavigationItem or PresentNavigationItem opens it on the
 * stack, and the pop methods close the top one and put it back in the list if it is cached. When
 * the last one goes, listeners are told through an event held in the application's state, which
 * controllers share.
 */
namespace Hornabbles.Framework;

/// <summary>The framework's stack of popups, apart from the game's window layer. It reads the back key for itself.</summary>
public sealed class PopupNavigationController : VordaToolManager
{
    public const string PopupPath = "Popups/";

    /// <summary>Ends the name of a popup made from a template.</summary>
    public const string CopyMark = "(Clone)";

    /// <summary>While a node of this name is active, the back key is somebody else's.</summary>
    public const string MenuDialog = "MenuDialog";

    const string CurrentScreenKey = "Current_Visited_Screen";
    const string LastScreenKey = "Last_Visited_Screen";

    readonly Stack<NavigationItem> _navigationStack = new();

    public static Event OnAllPopupsClosed => App.State<State>().AllClosed;
    public static Event OnAnyPopupOpened => App.State<State>().AnyOpened;

    /// <summary>Closed popups that can be handed out again; at first, those placed in the scene.</summary>
    public List<NavigationItem> _cachedPopups { get; init; } = [];

    public int NavigationStackCount => _navigationStack.Count;

    NavigationItem? Top => _navigationStack.TryPeek(out var top) ? top : null;

    public override void Init() =>
        _cachedPopups.ForEach(popup => (popup.memoryType, popup.controller) = (MemoryPopupType.Cached, this));

    public bool IsAnyPopupOpen() => Top is not null;

    public bool IsPopupEnabled(string popupName) => GetPopupIfIsOnTop(popupName) is not null;

    /// <summary>
    /// Compares the node's full name, so a popup made from the template "AppExitPopup" answers to
    /// "AppExitPopup(Clone)".
    /// </summary>
    public NavigationItem? GetPopupIfIsOnTop(string popupName) => Top?.Node.Name == popupName ? Top : null;

    /// <summary>
    /// The type must match exactly: asking for an AlertPopup does not find a ConfirmationPopup.
    /// Without a name, the first popup of the type is taken.
    /// </summary>
    public T? GetPopupReference<T>(string? name) where T : NavigationItem =>
        (T?)_cachedPopups.Find(popup => popup.GetType() == typeof(T) && (name is null || popup.Node.Name == name));

    /// <summary>A cached popup, or else a new one from the template of that name, or of the type's.</summary>
    public T? GetPopup<T>(string? name = null) where T : NavigationItem
    {
        if ((GetPopupReference<T>(name) ?? Create<T>(name ?? typeof(T).Name)) is not { } popup)
            return null;
        // Out of the list while in use, so that it cannot be handed out twice. Cache puts it back
        // when it leaves the stack.
        _cachedPopups.Remove(popup);
        popup.Node.Active = true;
        return popup;
    }

    public void PushNavigationItem(NavigationItem item)
    {
        // The old top has to be hidden before the new item is pushed, as Top then means the new
        // one.
        Top?.Save();
        PresentNavigationItem(item);
        OnAnyPopupOpened.Raise();
        Prefs.SetString(CurrentScreenKey, item.PopupName);
    }

    /// <summary>Opens a popup over the top one without hiding that.</summary>
    public void PresentNavigationItem(NavigationItem item)
    {
        _navigationStack.Push(item);
        item.Open();
        item.CountTimeStarts();
    }

    public void PopNavigationItem() => Pop(reopensNext: true, item =>
    {
        Prefs.SetString(LastScreenKey, item.PopupName);
        CloseAndCount(item);
    });

    /// <summary>
    /// Does not reopen the next popup, because presenting over it never hid it.
    /// </summary>
    public void PopPresentedNavigationItem() => Pop(reopensNext: false, CloseAndCount);

    public void PopNavigationItemWithOutWaitingForAnimation() =>
        Pop(reopensNext: true, item => item.CloseWithoutWaitingForAnimation());

    /// <summary>
    /// Raises the all-closed event even if nothing was open.
    /// </summary>
    public void CloseAll()
    {
        PopEverything();
        AnnounceEmpty();
    }

    public void CloseAllWithoutTriggeringAllClosedEvent()
    {
        // The array runs from the top down, so its last item was opened first: after A, B and C it
        // is [C, B, A], and A is stored. An empty stack leaves the key as it was.
        if (PopEverything() is [.., var bottom])
            Prefs.SetString(LastScreenKey, bottom.PopupName);
    }

    public void GetGDPRPopup() => AskAlone("GDPR_OptOut");

    public void GetCCPAPopup() => AskAlone("CCPA_OptOut");

    public void GetIOS14Popup() => AskAlone("IOS14PopUp",
        accepted: () => Prefs.SetFlag("HasiOS14PopupSent"),
        denied: () => Prefs.SetString("AppTrackingAskAgain", Clock.DeviceNow.ToString(Machine.Culture)));

    protected override void OnFrame()
    {
        // The controller of a second root has no say.
        if (!Keyboard.BackPressed || Vorda.Instance?.popUpManager != this || Stage.Current.Root.Find(MenuDialog) is not null)
            return;
        // The exit question is itself a popup on the stack, so a second press of the back key pops
        // it, just as its cancel button does.
        if (IsAnyPopupOpen())
            PopNavigationItem();
        else
            Ask("AppExitPopup", App.Quit, PopNavigationItem);
    }

    static void CloseAndCount(NavigationItem item)
    {
        // Counted before closing, since Close destroys a disposable popup at once when no animator
        // is running.
        item.CountTimeEnds();
        item.Close();
    }

    static void AnnounceEmpty()
    {
        OnAllPopupsClosed.Raise();
        Prefs.SetString(CurrentScreenKey, "Main");
    }

    T? Create<T>(string name) where T : NavigationItem
    {
        if (!Templates.Has(PopupPath + name))
        {
            Log.Error($"There's no popup called {name} on resources");
            return null;
        }
        // Marked as disposable, so its node is destroyed once it has closed and the next request
        // builds a new one.
        var popup = Node.Add(Templates.Build(PopupPath + name).Named(name + CopyMark)).Get<T>();
        (popup.memoryType, popup.controller) = (MemoryPopupType.Disposable, this);
        return popup;
    }

    void Pop(bool reopensNext, Action<NavigationItem> close)
    {
        // Nothing happens on an empty stack or while the top popup is still animating, so a second
        // tap during a clip does not pop twice.
        if (Top is not { animating: false } top)
            return;
        // Taken off the stack before it closes, so that a callback run by the closing already sees
        // the stack without it.
        Cache(_navigationStack.Pop());
        close(top);
        if (Top is null)
            AnnounceEmpty();
        else if (reopensNext)
            Top.ReOpen();
    }

    /// <summary>
    /// Returns the items with the top one first. Only the top one is closed through Close; then
    /// cached items go back to the list and disposable ones are destroyed.
    /// </summary>
    NavigationItem[] PopEverything()
    {
        var popped = _navigationStack.ToArray();
        Top?.Close();
        _navigationStack.Clear();
        foreach (var item in popped)
        {
            Cache(item);
            if (item.memoryType == MemoryPopupType.Disposable)
                item.Node.Destroy();
        }
        return popped;
    }

    void Cache(NavigationItem item)
    {
        // The second test keeps a popup from being listed twice, which would let GetPopup hand it
        // out while it is in use.
        if (item.memoryType == MemoryPopupType.Cached && !_cachedPopups.Contains(item))
            _cachedPopups.Add(item);
    }

    void AskAlone(string name, Action? accepted = null, Action? denied = null)
    {
        CloseAll();
        // The popup is popped first and the extra action runs after it; a null action leaves just
        // the pop.
        Ask(name, PopNavigationItem + accepted, PopNavigationItem + denied);
    }

    void Ask(string name, Action accept, Action cancel)
    {
        // Without a template nothing is shown and neither action runs; Create has logged the
        // error.
        if (GetPopup<ConfirmationPopup>(name) is not { } popup)
            return;
        popup.SetOnAccept(accept);
        popup.SetOnCancel(cancel);
        PushNavigationItem(popup);
    }

    sealed class State
    {
        public Event AllClosed { get; } = new();
        public Event AnyOpened { get; } = new();
    }
}
