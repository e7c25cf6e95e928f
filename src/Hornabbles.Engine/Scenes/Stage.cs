namespace Hornabbles.Engine.Scenes;

/// <summary>The loaded scenes. A scene is the node that its builder returns.</summary>
public sealed class Stage
{
    readonly IReadOnlyList<Func<Node>> builders;
    readonly List<Node> scenes = [];
    readonly List<SceneLoad> loads = [];
    readonly Node kept = new("Kept");

    internal Stage(IReadOnlyList<Func<Node>> builders)
    {
        this.builders = builders;
        Root.Add(kept);
    }

    public static Stage Current => App.Current.Stage;

    /// <summary>Everything that is loaded; search it with <see cref="Node.Find{T}(bool)"/>.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The newest scene, where things with no better parent go.</summary>
    public Node Scene => scenes[^1];

    /// <summary>Raised once a scene has woken, before it starts.</summary>
    public Event<Node> SceneLoaded { get; } = new();

    /// <summary>Replaces every loaded scene when the next frame begins.</summary>
    public void Reload(int index = 0) => loads.Add(new SceneLoad(index, replacesAll: true) { MayActivate = true });

    /// <summary>Loads a scene beside the others. It comes to life once <see cref="SceneLoad.MayActivate"/> is set.</summary>
    public SceneLoad LoadAdditive(int index)
    {
        var load = new SceneLoad(index, replacesAll: false);
        loads.Add(load);
        return load;
    }

    /// <summary>Moves the first loaded scene into the second.</summary>
    public void MergeFirstIntoSecond()
    {
        scenes[1].Add(scenes[0]);
        scenes.RemoveAt(0);
    }

    public void KeepAcrossLoads(Node node) => kept.Add(node);

    internal void Load(int index) => Activate(builders[index]());

    internal void AdvanceLoads()
    {
        if (loads.Count > 0)
            Log.Guard(this, static stage => stage.AdvanceOldestLoad());
    }

    void AdvanceOldestLoad()
    {
        if (loads.FindLast(load => load.ReplacesAll) is { } reload)
        {
            loads.Clear();
            scenes.ForEach(scene => scene.DestroyNow());
            scenes.Clear();
            Load(reload.Index);
            return;
        }
        // Taken off the list first, so that a builder that throws is not run again every frame.
        var next = loads[0];
        loads.RemoveAt(0);
        next.Built ??= Build(next);
        if (next.Built is null || !next.MayActivate)
        {
            loads.Insert(0, next);
            return;
        }
        Activate(next.Built);
        next.IsDone = true;
    }

    /// <returns>Null while a stepped scene has steps to go.</returns>
    Node? Build(SceneLoad load)
    {
        load.Steps ??= SteppedScene.StepsOf(builders[load.Index]);
        if (load.Steps is null)
            return builders[load.Index]();
        if (!load.Steps.MoveNext())
            throw new InvalidOperationException("A stepped scene yields its scene last.");
        OldGeneration.TakeWhatWasBuilt();
        if (load.Steps.Current is null)
            return null;
        var scene = load.Steps.Current;
        load.Steps.Dispose();
        return scene;
    }

    void Activate(Node scene)
    {
        scenes.Add(scene);
        App.Current.Clock.SceneLoadedAt = App.Current.Clock.Now;
        Root.Add(scene);
        SceneLoaded.Raise(scene);
    }
}
