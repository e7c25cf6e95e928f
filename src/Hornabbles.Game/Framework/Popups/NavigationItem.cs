namespace Hornabbles.Framework;

public enum MemoryPopupType { Cached, Disposable }

/// <summary>A popup of the framework's stack. Its node has a group, and may be <see cref="Animated"/>.</summary>
public abstract class NavigationItem : Component
{
    const string OpenState = "open";
    const string CloseState = "close";

    Action? _onOpenCallback;
    Action? _onCloseCallback;
    DateTime startedTime;

    /// <summary>Hidden under a newer popup, and to be kept.</summary>
    bool itemSaved;

    public MemoryPopupType memoryType { get; set; }
    public PopupNavigationController? controller { get; set; }
    public bool animating { get; private set; }
    public Group canvasGroup => Node.Get<Group>();

    /// <summary>Its node's name, without the mark of a copy.</summary>
    public string PopupName => Node.Name.Replace(PopupNavigationController.CopyMark, "");

    string LookKey => $"Total_Time_Spent_Looking_{PopupName}";

    /// <summary>The open and close clips, whose ends tell this popup. <paramref name="box"/> pops; the rest fades.</summary>
    public Animator Animated(Group fading, Node box) => new(
        Clip.Still("hidden").Fade(fading, 0),
        Clip.Once(OpenState, 0.22f).BlendIn(0).Fade(fading, Curve.Through(0, 1, 1)).Scale(box, Curve.Through(0.7f, 1.04f, 1))
            .At(1, OnOpenAnimationEnds),
        Clip.Once(CloseState, 0.15f).BlendIn(0).Fade(fading, Curve.Through(1, 0)).Scale(box, Curve.Through(1, 0.7f))
            .At(1, OnCloseAnimationEnds));

    public void SetOpenCloseCallbacks(Action? onOpen, Action? onClose) => (_onOpenCallback, _onCloseCallback) = (onOpen, onClose);

    public virtual void Open()
    {
        Node.SiblingIndex = int.MaxValue;
        (Node.Active, canvasGroup.Alpha, canvasGroup.CatchesPointer) = (true, 1, true);
        if (!Animate(OpenState))
            OnOpenAnimationEnds();
    }

    public virtual void Close()
    {
        itemSaved = false;
        canvasGroup.Interactable = false;
        if (memoryType == MemoryPopupType.Cached)
            Node.SiblingIndex = 0;
        if (!Animate(CloseState))
            OnCloseAnimationEnds();
    }

    public virtual void CloseWithoutWaitingForAnimation()
    {
        canvasGroup.SetShown(false);
        Close();
    }

    public virtual void OnOpenAnimationEnds()
    {
        animating = false;
        RunOnce(ref _onOpenCallback);
        canvasGroup.Interactable = canvasGroup.CatchesPointer = true;
    }

    public virtual void OnCloseAnimationEnds()
    {
        animating = false;
        var isDisposable = memoryType == MemoryPopupType.Disposable;
        if (!isDisposable)
            canvasGroup.SetShown(false);
        if (isDisposable || !itemSaved)
        {
            RunOnce(ref _onCloseCallback);
            Node.Active = false;
        }
        if (isDisposable && !itemSaved)
            Node.Destroy();
    }

    /// <summary>Hides the popup under a newer one.</summary>
    public void Save()
    {
        itemSaved = true;
        if (!Animate(CloseState))
            Log.Warning($"On close: no animator is attached to {Node.Name}");
    }

    public virtual void ReOpen()
    {
        (itemSaved, Node.Active) = (false, true);
        if (!Animate(OpenState))
            Log.Warning($"On open: no animator is attached to {Node.Name}");
        Node.SiblingIndex = int.MaxValue;
        canvasGroup.Alpha = 1;
    }

    public virtual void CountTimeStarts() => startedTime = NTimeManager.CurrentTime;

    /// <returns>The whole seconds of this look, which are added to the popup's total.</returns>
    public virtual int CountTimeEnds()
    {
        var timeSpent = Math.Max(0, (int)(NTimeManager.CurrentTime - startedTime).TotalSeconds);
        Prefs.SetInt(LookKey, int.CreateSaturating((long)GetTotalTimeOpened() + timeSpent));
        return timeSpent;
    }

    public int GetTotalTimeOpened() => Prefs.GetInt(LookKey);

    protected override void OnWake() => canvasGroup.SetShown(false);

    protected override void OnEnable() => animating = false;

    /// <summary>Cleared before it runs, so that it may set a new one.</summary>
    static void RunOnce(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }

    bool Animate(string state)
    {
        if (Node.Own<Animator>() is not { IsRunning: true } animator)
            return false;
        animator.Play(state);
        return animating = true;
    }
}
