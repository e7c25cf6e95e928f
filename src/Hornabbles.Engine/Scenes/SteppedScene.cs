namespace Hornabbles.Engine.Scenes;

/// <summary>
/// A scene whose builder yields between its parts, so that a load builds one part a frame behind whatever shows meanwhile,
/// and no frame pays for the whole of a large scene. The last thing it yields is the scene.
/// </summary>
public sealed class SteppedScene
{
    readonly Func<IEnumerable<Node?>> steps;

    SteppedScene(Func<IEnumerable<Node?>> steps) => this.steps = steps;

    /// <summary>A builder as every scene has one, which the stage knows to run a step a frame; called, it builds at once.</summary>
    public static Func<Node> Of(Func<IEnumerable<Node?>> steps) => new SteppedScene(steps).Build;

    /// <summary>The steps of a builder that <see cref="Of"/> made, or null for any other.</summary>
    internal static IEnumerator<Node?>? StepsOf(Func<Node> builder) =>
        builder.Target is SteppedScene stepped ? stepped.steps().GetEnumerator() : null;

    Node Build() =>
        steps().LastOrDefault() ?? throw new InvalidOperationException("A stepped scene yields its scene last.");
}
