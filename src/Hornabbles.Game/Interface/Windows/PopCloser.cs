namespace Hornabbles.Interface;

/// <summary>A step back, for whatever a scene binds to it.</summary>
public sealed class PopCloser : Component
{
    public void Close() => PopUpManager.instance.Back();
}
