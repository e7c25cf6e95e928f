namespace Hornabbles.Minigames;

/// <summary>Rocks its node from side to side about where it woke, while enabled.</summary>
/// <param name="reach">In world units.</param>
/// <param name="tilt">In degrees.</param>
public sealed class Sway(float reach, float tilt) : Component
{
    const float SwayRate = 1.5f;
    const float TiltRate = 7.5f;

    Vector2 home;
    float phase;
    int direction;

    /// <summary>Back home and upright, to set off either way.</summary>
    public void Rewind()
    {
        (Node.Position, Node.Rotation) = (home, 0);
        (phase, direction) = (0, Dice.Pick(-1, 1));
    }

    protected override void OnWake()
    {
        home = Node.Position;
        Rewind();
    }

    protected override void OnFrame()
    {
        phase += Time.Delta * direction;
        Node.X = home.X + MathF.Sin(phase * SwayRate) * reach * Canvas.UnitsPerWorldUnit;
        Node.Rotation = MathF.Sin(phase * TiltRate) * tilt;
    }
}
