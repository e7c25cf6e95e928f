namespace Hornabbles.DevTools;

/// <summary>Marks a node as a handle of a mesh's vertex.</summary>
public sealed class VertHandler : Component;
