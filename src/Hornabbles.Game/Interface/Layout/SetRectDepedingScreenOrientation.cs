namespace Hornabbles.Interface;

/// <summary>Gives its node the place and size of one of two others.</summary>
public sealed class SetRectDepedingScreenOrientation(Node setLandscape, Node setPortraitscape) : Component
{
    protected override void OnWake()
    {
        var model = Orientation.Pick(setLandscape, setPortraitscape);
        Node.At(model.Position).Sized(model.Size);
    }
}
