namespace Hornabbles.Engine.Scenes;

/// <summary>Builders that the game asks for by resource path.</summary>
public static class Templates
{
    static Registry Builders => App.State<Registry>();

    public static void Register(string path, Func<Node> builder) => Builders[path] = builder;

    public static bool Has(string path) => Builders.ContainsKey(path);

    /// <summary>A fresh copy, inert until it is added to a live node; the one made ahead by <see cref="Prepare"/>, if any.</summary>
    public static Node Build(string path)
    {
        if (Builders.Ahead is ({ } made, var ofPath) && ofPath == path)
        {
            Builders.Ahead = null;
            return made;
        }
        return Builders.TryGetValue(path, out var builder)
            ? builder()
            : throw new KeyNotFoundException($"There is no template {path}.");
    }

    /// <summary>
    /// A routine that makes the next <see cref="Build"/> of the path ahead, while a cover hides what is coming: the copy on
    /// its first frame, then one part that readies itself ahead per frame. The frame that shows it then only wakes it.
    /// </summary>
    public static IEnumerable<Wait> Prepare(string path)
    {
        yield return Wait.Frame;
        var copy = Builders.TryGetValue(path, out var builder) ? builder() : null;
        if (copy is null)
            yield break;
        Builders.Ahead = (copy, path);
        // Each step first hands what the one before made to the old generation, so that no frame both builds the copy, the
        // largest step, and collects it.
        foreach (var part in copy.FindAll<IReadiesAhead>(includeInactive: true).Append<IReadiesAhead?>(null).ToList())
        {
            yield return Wait.Frame;
            // Taken, or replaced by another, in the meantime: the rest is done as it wakes.
            if (Builders.Ahead?.Copy != copy)
                yield break;
            OldGeneration.TakeWhatWasBuilt();
            part?.ReadyAhead();
        }
    }

    sealed class Registry : Dictionary<string, Func<Node>>
    {
        /// <summary>Only the latest copy made ahead is kept, so one that was never asked for is not kept long.</summary>
        public (Node Copy, string Path)? Ahead { get; set; }
    }
}
