/*
 * Builds the catching scene and its demo. Thrower, dog and sparkles are made before the game that
 * requires them, and the game's pooled treats then join the same world-unit field. The table turns
 * a press into a one-lane step, left or right by the half of the screen it lands on.
 */
namespace Hornabbles.Minigames;

public static class CatchScene
{
    public static Node Build()
    {
        var field = Canvas.InWorldUnits("Field",
            Booth.Picture("Catch/ThrowerIdle", 2.56f, 2.9f).At(0, 4.3f).As(out Image thrower),
            ArcadeDog.Build(3).At(0, -7.2f).As(out ArcadeDog dog),
            Booth.Sparkles(1).As(out ParticleEmitter sparkles));
        var game = new Minigame_Catch { dog = dog, thrower = thrower, shootingPivot = new(0.9f, 4.8f), sparkles = sparkles };
        return new Node("Catch", game,
            Booth.Backdrop("Catch"),
            Booth.Twinkles(),
            Kit.Icon("Arrow", 150).Scaled(-1, 1).At(-610, -760),
            Kit.Icon("Arrow", 150).At(610, -760),
            field.With(game.items.Nodes),
            Booth.Table(pointer => game.Move(pointer.Position.X < Screen.Width / 2 ? -1 : 1)));
    }

    /// <summary>
    /// The dog arrives before each bone does: at -250 by 0.26 for the win at 0.35, and back at 0 by
    /// 0.76 for the one at 0.85.
    /// </summary>
    public static Demo Explain() => new Demo(Palette.Mint,
            Booth.Picture("Catch/ThrowerAction", 230, 260).At(0, 280),
            ArcadeDog.Build(280).At(0, -400).As(out var dog),
            Booth.Picture("Bone", 160).At(90, 320).As(out var left),
            Booth.Picture("Bone", 160).At(90, 320).As(out var right))
        .Move(left, (0, 0, 0), (0.1f, -240, 40), (0.35f, -360, -540)).Win(left, 0.35f)
        .Move(right, (0.5f, 0, 0), (0.6f, -50, 40), (0.85f, -90, -540)).Show(right, 0.5f, 1).Win(right, 0.85f)
        .Move(dog, (0.16f, 0, 0), (0.26f, -250, 0), (0.66f, -250, 0), (0.76f, 0, 0))
        .Hand((0.3f, -420, 40), (0.55f, 340, 40)).Taps(0.15f, 0.65f);
}
