namespace Hornabbles.Framework;

/// <summary>Begins every tool manager in the loaded scenes. The game's own root does without it.</summary>
public sealed class VordaManager : Component
{
    VordaToolManager[] _managers = [];

    public static VordaManager? instance => Stage.Current.Root.Find<VordaManager>();

    public T? GetManager<T>() where T : VordaToolManager => _managers.OfType<T>().FirstOrDefault();

    protected override void OnWake()
    {
        _managers = [.. Stage.Current.Root.FindAll<VordaToolManager>()];
        foreach (var manager in _managers)
        {
            Log.Info($"{manager.Node} ({manager.GetType().Name})");
            manager.Init();
        }
        Stage.Current.KeepAcrossLoads(Node);
    }
}
