using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Rendering;

/// <summary>Marks a node whose subtree the player sees but a <see cref="Photo"/> does not: hints, pointers and the like.</summary>
public sealed class LeftOutOfPhotos : Component;
