namespace Hornabbles.Minigames;

/// <summary>The slingshot's band, whose middle holds the ball until it is shot.</summary>
public sealed class DrawLine(Line band, BulletBehaviour ball) : Component
{
    const float SnapSpeed = 3000;

    protected override void OnLateFrame() => band.Points[1] = ball.IsLoaded
        ? ball.Node.Position
        : Maths.MoveTowards(band.Points[1], Vector2.Zero, SnapSpeed * Time.Delta);
}
