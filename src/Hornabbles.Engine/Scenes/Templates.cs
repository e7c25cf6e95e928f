namespace Hornabbles.Engine.Scenes;

/// <summary>Builders that the game asks for by resource path.</summary>
public static class Templates
{
    static Dictionary<string, Func<Node>> Builders => App.State<Registry>();

    public static void Register(string path, Func<Node> builder) => Builders[path] = builder;

    public static bool Has(string path) => Builders.ContainsKey(path);

    /// <summary>A fresh copy, inert until it is added to a live node.</summary>
    public static Node Build(string path) =>
        Builders.TryGetValue(path, out var builder) ? builder() : throw new KeyNotFoundException($"There is no template {path}.");

    sealed class Registry : Dictionary<string, Func<Node>>;
}
