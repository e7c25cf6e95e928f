namespace Hornabbles.Minigames;

/// <summary>Swings a decoration slowly about the angle it starts at.</summary>
public sealed class ArmAnimation : Component
{
    const float Reach = 20;

    float initialZAng;
    float rotZ;

    protected override void OnStart() => initialZAng = Node.Rotation;

    protected override void OnFrame()
    {
        rotZ += Time.Delta;
        Node.Rotation = initialZAng + Reach * MathF.Sin(rotZ);
    }
}
