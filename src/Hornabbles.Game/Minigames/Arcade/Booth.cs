namespace Hornabbles.Minigames;

/// <summary>The parts that the arcade's games are built of.</summary>
public static class Booth
{
    public static Sprite Sprite(string path) => Content.Sprite($"Minigames/{path}");

    public static Sprite Particle(string name) => Content.Sprite($"Particles/{name}");

    public static Node Picture(string path, float size) => Picture(path, size, size);

    public static Node Picture(string path, float width, float height) => Kit.Picture($"Minigames/{path}", width, height);

    /// <summary>Hides the room, which a frame then need not walk.</summary>
    public static Node Backdrop(string game) =>
        new Node("Backdrop", new Image(Sprite($"{game}/Backdrop")) { IsSolid = true, Hides = RoomController.CurrentRoom?.Node })
            .Sized(Canvas.Size);

    /// <summary>The whole screen as one button.</summary>
    public static Node Table(Action<PointerEvent> pressed) =>
        new Node("Table", new HitArea(), new TapArea(pressed)).Sized(Canvas.Size);

    public static Sprite[] Trash() => [Sprite("Trash/Boot"), Sprite("Trash/Can"), Sprite("Trash/Sock"), Sprite("Trash/Peel")];

    /// <param name="unit">How many of the parent's units make a world unit.</param>
    public static Node Sparkles(float unit = Canvas.UnitsPerWorldUnit) =>
        Burst("Sparkle", unit, Color.White, Palette.Gold, Palette.Pink, Palette.Sky);

    public static Node Dust(float unit = Canvas.UnitsPerWorldUnit) => Burst("Puff", unit, Color.White);

    /// <summary>Stars that come and go all over the screen.</summary>
    public static Node Twinkles(string particle = "Sparkle") => new("Twinkles", new ParticleEmitter(Particle(particle))
    {
        Rate = 4,
        Spread = Canvas.Size,
        Life = (1.2f, 2.4f),
        Heading = (70, 110),
        Speed = (15, 60),
        Width = (26, 60),
    });

    /// <summary>One burst of an emitter, from where another node is.</summary>
    public static void BurstAt(this ParticleEmitter emitter, Node place)
    {
        emitter.Node.WorldPosition = place.WorldPosition;
        emitter.Emit(14);
    }

    /// <summary>Any lane but the player's, whose share goes to the next one round.</summary>
    public static int OtherLane(int taken, int lanes)
    {
        var lane = Dice.Range(0, lanes);
        return lane == taken ? (lane + 1) % lanes : lane;
    }

    /// <summary>Routine steps that call <paramref name="spawn"/> at once, and then for ever at uneven intervals.</summary>
    public static IEnumerable<Wait> Every(float minSeconds, float maxSeconds, Action spawn)
    {
        while (true)
        {
            spawn();
            yield return Wait.Seconds(Dice.Range(minSeconds, maxSeconds));
        }
    }

    static Node Burst(string particle, float unit, params Color[] tints) => new(particle, new ParticleEmitter(Particle(particle))
    {
        Speed = (2 * unit, 6 * unit),
        Width = (0.35f * unit, 0.7f * unit),
        Drag = 3,
        Spin = 120,
        Tints = tints,
    });
}
