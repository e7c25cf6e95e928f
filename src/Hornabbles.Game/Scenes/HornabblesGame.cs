namespace Hornabbles.Scenes;

public static class HornabblesGame
{
    public const string Title = "Hornabbles";

    /// <summary>By scene index. The first is loaded when the app starts.</summary>
    public static IReadOnlyList<Func<Node>> Scenes => [BootScene.Build, GameScene.Build];
}
