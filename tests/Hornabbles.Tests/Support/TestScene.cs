namespace Hornabbles.Tests;

public static class TestScene
{
    /// <summary>A player in a scene of the test's own. The builder runs inside the app.</summary>
    public static Player Play(Func<Node> build) => new(new() { Scenes = [build] });

    public static Player Play(params SceneObject[] parts) => Play(() => new Node("Test", parts));

    public static Player PlayOnCanvas(params SceneObject[] parts) => Play(Canvas.Create("Canvas", 0, parts));
}
