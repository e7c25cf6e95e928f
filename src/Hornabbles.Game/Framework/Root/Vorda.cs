namespace Hornabbles.Framework;

/// <summary>The framework's root. The first to wake outlives scene loads; a later one just stays in its scene.</summary>
public sealed class Vorda : Component
{
    public static Vorda? Instance => Engine.Scenes.Instance.Find<Vorda>() ?? Stage.Current.Root.Find<Vorda>();
    public static bool Initialized => Engine.Scenes.Instance.Find<Vorda>() is not null;
    public static CheatsManager CheatsManager => Instance!.cheatsManager;
    public static NTimeManager TimeManager => Instance!.timeManager;
    public static PopupNavigationController PopUp => Instance!.popUpManager;

    public required CheatsManager cheatsManager { get; init; }
    public required NTimeManager timeManager { get; init; }
    public required PopupNavigationController popUpManager { get; init; }

    /// <summary>Always the first root's, so that a reload adds no second button and no second snapshot timer.</summary>
    public static void InitManagers() => CheatsManager.Init();

    protected override void OnWake()
    {
        if (Engine.Scenes.Instance.TryPublish(this))
            Stage.Current.KeepAcrossLoads(Node);
    }

    protected override void OnStart()
    {
        Log.Info(Content.FindText("GameVersion")?.Trim() ?? "");
        InitManagers();
    }

    protected override void OnFrame()
    {
        if (SaveController.IsSaveDue)
            SaveManager.Serialize();
    }

    protected override void OnPause() => SaveManager.SerializeIfDirty();

    protected override void OnFocusLost() => SaveManager.SerializeIfDirty();

    protected override void OnQuit() => SaveManager.SerializeIfDirty();
}
