namespace Hornabbles.Engine.Scenes;

/// <summary>A scene on its way in: built first, brought to life when allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and held back.</summary>
    public const float Held = 0.9f;

    internal SceneLoad(int index, bool replacesAll) => (Index, ReplacesAll) = (index, replacesAll);

    public bool MayActivate { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Built is null ? 0 : Held;

    internal int Index { get; }
    internal bool ReplacesAll { get; }
    internal Node? Built { get; set; }

    /// <summary>What is left of building a stepped scene.</summary>
    internal IEnumerator<Node?>? Steps { get; set; }
}
