namespace Hornabbles.DevTools;

/// <summary>Gives the <see cref="Mesh"/> on its node a shape.</summary>
public sealed class ExampleClass : Component
{
    public IReadOnlyList<Vector3> newVertices { get; init; } = [];
    public IReadOnlyList<Vector2> newUV { get; init; } = [];
    public IReadOnlyList<int> newTriangles { get; init; } = [];

    protected override void OnStart() =>
        Node.Get<Mesh>().SetShape([.. newVertices.Select(at => at.AsVector2())], newUV, newTriangles);
}
