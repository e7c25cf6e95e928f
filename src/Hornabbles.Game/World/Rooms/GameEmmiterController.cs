/*
 * Throws bursts of particles by moving a ready-made emitter to the wanted spot and telling it how
 * many to emit. Build makes two like sets through Emitters, one sorted among the room's effects
 * and one on a canvas of its own, and hands both to the component. The two public methods choose a
 * set, with the emitter type cast to an index into it, and share Emit. Callers reach the component
 * through instance, which OnWake publishes.
 */
namespace Hornabbles.World;

/// <summary>
/// The order is that of the list in Emitters, since the value is used as an index: Heart is 2 and
/// gets the third emitter. Add or move a value in both places, or bursts get the wrong pictures.
/// </summary>
public enum eEmitterType { Bubbles, Dirt, Heart, Poof, TapDust, PoofGemdog, Find }

/// <summary>The scene's particle bursts: one set in the room, and one over the home dog's canvas.</summary>
public sealed class GameEmmiterController : Component
{
    public static GameEmmiterController instance => Instance.Of<GameEmmiterController>();

    public required IReadOnlyList<ParticleEmitter> emitters { get; init; }
    public required IReadOnlyList<ParticleEmitter> canvasEmitters { get; init; }

    public static Node Build()
    {
        // Each set needs its own emitters, because Holding puts every one of them into a node that
        // belongs to either the room or the canvas.
        var (inRoom, onCanvas) = (Emitters(), Emitters());
        return new Node("Emitters",
            new GameEmmiterController { emitters = inRoom, canvasEmitters = onCanvas },
            Holding(inRoom).Sorted(Layers.RoomEffects),
            Canvas.Create("Effects", Layers.Effects, Holding(onCanvas).Scaled(Canvas.UnitsPerWorldUnit * 2)));

        // The index is cast back to the enum only to name the node after its type.
        static Node Holding(ParticleEmitter[] set) =>
            new("Bursts", set.Select((emitter, type) => new Node($"{(eEmitterType)type}", emitter)));
    }

    /// <param name="position">In the room.</param>
    public void EmmitAtPosition(eEmitterType type, Vector2 position, int quantity) =>
        Emit(emitters[(int)type], position, quantity);

    /// <summary>A burst at a screen point, over the home dog and the interface.</summary>
    public void EmmitOnScreen(eEmitterType type, Vector2 screen, int quantity) =>
        Emit(canvasEmitters[(int)type], View.Canvas.ToWorld(screen), quantity);

    protected override void OnWake() => Instance.Publish(this);

    static void Emit(ParticleEmitter emitter, Vector2 position, int quantity)
    {
        // The move comes first, so that the burst starts at the new spot and not where the emitter
        // was last used.
        emitter.Node.WorldPosition = position;
        emitter.Emit(quantity);
    }

    /// <summary>
    /// One entry for each eEmitterType, in the enum's order.
    /// </summary>
    static ParticleEmitter[] Emitters() =>
    [
        new(Content.Sprite("Particles/Bubble"))
        {
            // Gravity is upward here, so that bubbles rise; the crumbs below have it at -9 and
            // fall.
            Life = (0.8f, 1.4f), Speed = (0.4f, 1.2f), Gravity = new(0, 1.2f), Width = (0.2f, 0.55f),
        },
        new(Content.Sprite("Particles/Crumb"))
        {
            Heading = (30, 150), Speed = (1.5f, 3), Gravity = new(0, -9), Width = (0.1f, 0.2f), Spin = 300,
        },
        new(Content.Sprite("Icons/Heart")) { Heading = (50, 130), Life = (0.8f, 1.2f), Drag = 1, Spin = 30 },
        new(Content.Sprite("Particles/Puff")) { Speed = (2, 3.2f), Drag = 3.5f, Width = (0.5f, 0.9f), Spin = 90 },
        new(Content.Sprite("Particles/Sparkle"))
        {
            Speed = (0.8f, 2), Drag = 3, Width = (0.18f, 0.34f), Spin = 120, Tints = [Color.White, Palette.Gold, Palette.Pink],
        },
        new(Content.Sprite("Particles/Puff"), Content.Sprite("Icons/Gem"))
        {
            Speed = (2, 4), Drag = 3, Width = (0.4f, 0.8f), Spin = 120,
        },
        // The tap's sparkle, thrown wide and slow to fade: a find arriving in its place.
        new(Content.Sprite("Particles/Sparkle"))
        {
            Speed = (4, 9), Drag = 3.2f, Life = (0.8f, 1.4f), Width = (0.25f, 0.55f), Spin = 160,
            Tints = [Color.White, Palette.Gold, Palette.Pink, Palette.Sky],
        },
    ];
}
