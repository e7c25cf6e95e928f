namespace Hornabbles.Interface;

/// <summary>Jolts its node a little from where it woke.</summary>
public sealed class Shaker : Component
{
    const float Reach = 5;

    Vector2 OriginalPosition;

    public void Shake() => Node.Position = OriginalPosition + Dice.InUnitCircle() * Reach;

    protected override void OnWake() => OriginalPosition = Node.Position;
}
