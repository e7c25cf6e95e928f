namespace Hornabbles.Engine.Physics;

/// <summary>What a collider is made of. Colliders may share one, and a change takes effect at the next step.</summary>
public sealed class Surface
{
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a bounce keeps. The bouncier of two surfaces decides.</summary>
    public float Bounciness { get; set; }
}
