namespace Hornabbles.Interface;

/// <summary>Blinks a graphic back and forth between two colours.</summary>
public sealed class ColorLerp : Component
{
    float direction = 1;
    float CurrentTime;

    public required Color FirstColor { get; init; }
    public required Color SecondColor { get; init; }
    public required Graphic ImageToLerp { get; init; }
    public Curve curve { get; init; } = Curve.Through(0, 1);

    /// <summary>The share of the way gone in a physics step.</summary>
    public float speed { get; init; } = 0.01f;

    protected override void OnStep()
    {
        ImageToLerp.Color = Color.Lerp(FirstColor, SecondColor, curve[CurrentTime]);
        CurrentTime += speed * direction;
        if (CurrentTime is < 0 or > 1)
            (direction, CurrentTime) = (-direction, Maths.Clamp01(CurrentTime));
    }
}
