using System.Runtime.InteropServices;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Throws small pictures that swell, drift and fade. Sizes and speeds are in the units of the node's parent, where the
/// particles stay when the emitter moves on; leave the node itself unturned and unscaled.
/// </summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Graphic
{
    readonly List<Particle> particles = [];

    // Its own source, so that decoration never changes the game's draws.
    readonly Random random = new(sprites.Length);
    float owed;
    bool hadParticles;

    /// <summary>Particles a second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    public bool IsEmitting { get; set; } = true;
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Width { get; init; } = (0.3f, 0.5f);

    /// <summary>The directions thrown in, in degrees.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Spread { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    public int Count => particles.Count;

    public override Rect Bounds => Count == 0 ? default : Rect.Around(Vector2.Zero, new(1e5f));

    internal override Rect Reach
    {
        get
        {
            var reach = default(Rect);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                // However it turns, a particle stays within the circle around its picture.
                var size = particle.Sprite.Size * (particle.Width / particle.Sprite.Size.X);
                var box = Rect.Around(particle.Position - Node.Position, new(size.Length()));
                reach = reach.IsEmpty ? box : reach.Union(box);
            }
            return reach;
        }
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            particles.Add(new Particle
            {
                Sprite = sprites[random.Next(sprites.Length)],
                Tint = Tints[random.Next(Tints.Count)],
                Position = Node.Position + Spread * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
                Velocity = Vector2.UnitX.Rotated(Within(Heading)) * Within(Speed),
                Width = Within(Width),
                Spin = Within((-Spin, Spin)),
                Life = Within(Life),
            });
        }
    }

    protected internal override void OnDisable() => particles.Clear();

    /// <summary>Particles move every frame.</summary>
    internal override void Review()
    {
        if (Count > 0 || hadParticles)
            Changed();
        hadParticles = Count > 0;
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            var width = particle.Width * Maths.Lerp(0.4f, 1, t * 6);
            var tint = (particle.Tint * Color).WithAlpha(Color.A * Maths.InverseLerp(1, 0.6f, t));
            painter.DrawSprite(particle.Sprite, particle.Position - Node.Position, width, particle.Spin * particle.Age, tint);
        }
    }

    internal override void OnAnimate()
    {
        var delta = Time.Delta;
        owed += IsEmitting ? Rate * delta : 0;
        Emit((int)owed);
        owed %= 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity += (Gravity - particle.Velocity * Drag) * delta;
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    float Within((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, random.NextSingle());

    struct Particle
    {
        public Sprite Sprite;
        public Color Tint;
        public Vector2 Position, Velocity;
        public float Width, Spin, Age, Life;
    }
}
