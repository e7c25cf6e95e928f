/*
 * Builds the playable bubble scene and a scripted demo of it. Build makes the dog and sparkles
 * first because the game requires both; the game's constructor makes the pooled bubbles, which
 * then join the field to share its world units with the dog.
 */
namespace Hornabbles.Minigames;

public static class BubblesScene
{
    public static Node Build()
    {
        var field = Canvas.InWorldUnits("Field",
            ArcadeDog.Build(3).At(0, -8).As(out ArcadeDog dog),
            Booth.Sparkles(1).As(out ParticleEmitter sparkles));
        var game = new Minigame_Bubbles { dog = dog, sparkles = sparkles };
        return new Node("Bubbles", game, new HitArea(),
            Booth.Backdrop("Bubbles"),
            Booth.Twinkles("Bubble"),
            field.With(game.items.Nodes)).Sized(Canvas.Size);
    }

    /// <summary>
    /// The dog waits at -280 from 0.32 to 0.48, around the left win at 0.38, then at 280 around the
    /// right one at 0.78.
    /// </summary>
    public static Demo Explain() => new Demo(Palette.Lilac,
            ArcadeDog.Build(280).At(0, -300).As(out var dog),
            Bubble().At(-280, 560).As(out var left),
            Bubble().At(280, 560).As(out var right))
        .Move(left, (0, 0, 0), (0.4f, 0, -500)).Win(left, 0.38f)
        .Move(right, (0.35f, 0, 0), (0.8f, 0, -500)).Win(right, 0.78f)
        .Move(dog, (0.12f, 0, 0), (0.32f, -280, 0), (0.48f, -280, 0), (0.72f, 280, 0), (0.86f, 280, 0), (1, 0, 0))
        .Hand((0.12f, 0, -270), (0.32f, -280, -270), (0.48f, -280, -270), (0.72f, 280, -270), (0.86f, 280, -270), (1, 0, -270))
        .Presses((0.08f, 0.97f));

    static Node Bubble() => Booth.Picture("Bubbles/Bubble", 220).With(Booth.Picture("Bone", 150));
}
