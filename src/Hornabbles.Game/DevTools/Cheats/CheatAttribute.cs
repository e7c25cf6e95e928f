namespace Hornabbles.DevTools;

/// <summary>The cheats service knows classes and cheats only by GUID, so names may change and GUIDs must not.</summary>
public abstract class CheatAttribute(string guid, string description) : Attribute
{
    public string GUID => guid;
    public string Description => description;

    public bool Is(string other) => guid.Equals(other, StringComparison.OrdinalIgnoreCase);
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class CheatClassAttribute(string guid, string description) : CheatAttribute(guid, description);

[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatMethodAttribute(string guid, string description, bool isInternal = false)
    : CheatAttribute(guid, description)
{
    public bool IsInternal => isInternal;
}
