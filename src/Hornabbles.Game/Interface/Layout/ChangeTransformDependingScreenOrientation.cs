/*
 * Places its node on waking at one of two positions picked by screen orientation, after the base
 * class's own wake step.
 */
namespace Hornabbles.Interface;

public sealed class ChangeTransformDependingScreenOrientation : ScaleRectDependingScreenOrientation
{
    public Vector2 positionLandscape { get; init; }
    public Vector2 positionPortrait { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        Node.Position = Orientation.Pick(positionLandscape, positionPortrait);
    }
}
