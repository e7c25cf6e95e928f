namespace Hornabbles.DevTools;

/// <summary>Marks the part of the tool that deals with stored macros.</summary>
public sealed class ReplayFileControllerView : Component;
