namespace Hornabbles.Framework;

/// <summary>A manager of the framework that needs a call to begin.</summary>
public abstract class VordaToolManager : Component
{
    public abstract void Init();
}
