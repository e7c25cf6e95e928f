/*
 * Scales its node once, on waking; a square screen takes the portrait factor.
 */
namespace Hornabbles.Interface;

public class ScaleRectDependingScreenOrientation : Component
{
    public float scaleLandscape { get; init; } = 1;
    public float scalePortrait { get; init; } = 1;

    protected override void OnWake() => Node.Scaled(Orientation.Pick(scaleLandscape, scalePortrait));
}
