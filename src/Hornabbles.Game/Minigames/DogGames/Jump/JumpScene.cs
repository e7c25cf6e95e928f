/*
 * Builds the jumping scene and its demo. The dog keeps its X, so its running is an illusion made
 * by three scrolling strips and by treats that slide past. A press on the table calls Jump.
 */
namespace Hornabbles.Minigames;

public static class JumpScene
{
    public static Node Build()
    {
        var field = Canvas.InWorldUnits("Field",
            ArcadeDog.Build(3).At(Minigame_Jump.Ground).As(out ArcadeDog dog),
            Booth.Sparkles(1).As(out ParticleEmitter sparkles));
        var game = new Minigame_Jump { dog = dog, sparkles = sparkles };
        // The ground scrolls at the treats' own speed, so they seem to hang over one spot of it;
        // hills and clouds go slower, which makes them look far off.
        return new Node("Jump", game,
            Booth.Backdrop("Jump"),
            Strip("Clouds", 600, 0.15f),
            Strip("Hills", -120, 1.2f),
            Strip("Ground", -840, Minigame_JumpObstacle.Speed),
            field.At(0, -310).With(game.obstacles.Nodes),
            Booth.Table(_ => game.Jump()));
    }

    public static Demo Explain() => new Demo(Palette.Sky,
            new Node("Grass", new Box(Palette.Mint)).Sized(1060, 200).At(0, -350),
            ArcadeDog.Build(320).Scaled(-1, 1).At(-250, -280).As(out var dog),
            Booth.Picture("Bone", 190).At(-170, 170).As(out var bone))
        .Move(bone, (0, 820, 0), (0.25f, 420, 0), (0.5f, 0, 0)).Win(bone, 0.5f)
        .Move(dog, (0.38f, 0, 0), (0.5f, 0, 300), (0.62f, 0, 0))
        .Hand((0, 260, -130)).Taps(0.37f);

    /// <param name="speed">In world units a second.</param>
    static Node Strip(string name, float y, float speed)
    {
        var picture = new Image(Booth.Sprite($"Jump/{name}")) { Fit = ImageFit.Tile };
        var size = picture.Sprite!.Size;
        // The strip is stretched to the canvas's width, so one tile is one Canvas.Width, and the
        // division turns canvas units a second into tiles a second.
        var scroll = new MeshMaterialOffset(picture, speed * Canvas.UnitsPerWorldUnit / Canvas.Width);
        return new Node(name, picture, scroll).Sized(size).Scaled(Canvas.Width / size.X).At(0, y);
    }
}
