/*
 * Builds the fishing scene: the pet with rod, line and bobber, two swimming shadows, and the alert
 * on the water. The alert links game and animation: the game switches it on and off, and the root
 * animator reads its Active to choose the bobber's Calm or Bite loop. The player and the game come
 * after the nodes they refer to.
 */
namespace Hornabbles.Minigames;

public static class FishingScene
{
    /// <summary>
    /// Shared by bobber and alert so that they stay together: the alert sits at y = -0.95 and the
    /// bobber 0.25 above it.
    /// </summary>
    static readonly Vector2 FloatsAt = new(1.2f, -0.95f);

    public static Node Build()
    {
        // Both points must exist from the start, because the player's OnLateFrame writes to
        // entries 0 and 1.
        var line = new Line { Points = [default, default], Width = 0.018f, Color = Palette.Cream };
        // Tip is a child of the rod, so the end of the line follows when the rod is turned.
        var pet = new Node("Player",
            new Node("Line", line),
            new Node("Facing", HornabbleRig.Build(1.45f).As(out var figure)).Scaled(-1, 1).At(-1.1f, -0.12f),
            Booth.Picture("Fishing/Rod", 1.8f, 1.5f).Pivoted(0.05f, 0.06f).At(-0.62f, -0.05f).As(out var rod)
                .With(new Node("Tip").At(1.62f, 1.29f).As(out var tip)),
            Booth.Picture("Fishing/Bobber", 0.44f).Pivoted(0.5f, 0.9f).At(FloatsAt.X, FloatsAt.Y + 0.25f).As(out var bobber));
        var player = pet.Add(
            new Minigame_FishBurgerPlayer { StringRod = line, EndStick = tip, Bobber = bobber, Rod = rod, figure = figure });
        var alert = Alert();
        return new Node("MiniGame_Fishing", new Minigame_FishBurger { Player = player, Alert = alert },
            PetGamesScene.Backdrop("Fishing"),
            Swimmer(0.7f, 11).At(0, -2),
            Swimmer(0.45f, 7).At(0.3f, -1.55f),
            pet,
            alert,
            new Animator(
                Clip.Loop("Calm", 2.2f).Y(bobber, Curve.Wave(0.025f)).When(_ => alert.Active, "Bite"),
                Clip.Loop("Bite", 0.2f).Y(bobber, Curve.Wave(0.06f, -0.07f)).When(_ => !alert.Active, "Calm")));
    }

    static Node Alert()
    {
        var (ripple, mark) = (Booth.Picture("Fishing/Splash", 1.2f, 0.7f), Kit.Icon("Alert", 0.7f).At(0, 0.95f));
        // Hidden until the game's OnFrame finds a bite.
        return new Node("Alert", ripple, mark,
                new Animator(Clip.Loop("Bite", 0.3f).Scale(ripple, Curve.Wave(0.1f, 1)).Turn(mark, Curve.Wave(9))))
            .At(FloatsAt).Hidden();
    }

    /// <summary>A shadow that swims to and fro.</summary>
    static Node Swimmer(float length, float seconds)
    {
        var shadow = Booth.Picture("Fishing/Shadow", length, length / 2);
        // The clamped cosine mirrors the shadow: -1 at the start of the loop, 0 at a quarter, 1 at
        // half. The factor 5 makes the turn short, about 6% of the loop, or 0.7 of the 11 seconds.
        return new Node("Swimmer", shadow, new Minigame_FishBurgerReward(), new Animator(Clip.Loop("Swim", seconds)
            .X(shadow, Curve.Wave(1.2f))
            .Scale(shadow, new Curve(t => Math.Clamp(-5 * MathF.Cos(t * MathF.Tau), -1, 1)), 1)));
    }
}
