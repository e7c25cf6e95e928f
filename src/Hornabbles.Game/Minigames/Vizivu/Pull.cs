namespace Hornabbles.Minigames;

/// <summary>How far the slingshot's ball is drawn from home, in canvas units, and the shot that comes of it.</summary>
public readonly record struct Pull(Vector2 Offset)
{
    public const float Radius = 350;

    const float MinForce = 12;

    // In percent: where a weak pull ends, and where a strong one begins.
    const float Weak = 33;
    const float Strong = 66;

    /// <summary>All that a pointer above home moves the ball.</summary>
    const float Slack = Radius / 500;

    public float Percent => Offset.Length() / (Radius / 100);

    public Vector2 ShotDirection => new Vector2(-Offset.X / SideDamping, -Offset.Y).Direction;

    float SideDamping => Percent switch { < Weak => 5, < Strong => 4, _ => 3 };

    /// <summary>In percent. The third band starts a little below the end of the second.</summary>
    float Strength => Percent switch
    {
        < Weak => Percent / 0.33f * 0.65f,
        < Strong => (Percent / 0.33f - 100) * 0.15f + 65,
        _ => (Percent / 0.34f - 200) * 0.2f + 80,
    };

    /// <param name="pointer">From home.</param>
    public static Pull Towards(Vector2 pointer) => new(pointer.Y > 0 ? pointer.Direction * Slack : pointer.Limited(Radius));

    public float Force(float maxForce) => MinForce + (maxForce - MinForce) * Strength / 100;
}
