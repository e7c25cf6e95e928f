/*
 * Builds the garden scene, with twelve hidden holes sharing one dog, and a demo of one being dug.
 * Build hands the holes to Minigame_Dig, which raises a mound by activating its node; presses are
 * then handled by the hole's own Minigame_DigHole. Hole wires that component to the pictures,
 * emitter and clips it drives, and the names Dig and Open must match the triggers it sends.
 */
namespace Hornabbles.Minigames;

public static class DigScene
{
    public static Node Build()
    {
        var digger = ArcadeDog.Build(380).At(0, 420).As(out ArcadeDog dog);
        Node[] holes =
            [.. from row in Enumerable.Range(0, 4) from x in (float[])[-410, 0, 410] select Hole(dog).At(x, 220 - 360 * row)];
        return new Node("Dig", new Minigame_Dig { allHoles = holes },
            Booth.Backdrop("Dig"),
            Booth.Twinkles(),
            digger).With(holes);
    }

    public static Demo Explain()
    {
        Node[] stages = [Stage("Shine1"), Stage("Hole1"), Stage("Hole2"), Stage("Hole3")];
        var bone = Booth.Picture("Bone", 300).At(0, -60);
        // Each stage gives way to the next at the very time of a tap: 0.2, 0.35 and 0.5.
        return new Demo(Color.Hex(0xF0CC9C), [.. stages, bone])
            .Show(stages[0], 0, 0.2f).Show(stages[1], 0.2f, 0.35f).Show(stages[2], 0.35f, 0.5f).Show(stages[3], 0.5f, 1)
            .Show(bone, 0.5f, 1).Move(bone, (0.5f, 0, 0), (0.6f, 0, 260)).Win(bone, 0.8f)
            .Hand((0, 300, -200), (0.15f, 40, -100), (0.55f, 40, -100), (0.7f, 300, -200)).Taps(0.2f, 0.35f, 0.5f);

        static Node Stage(string name) => Booth.Picture($"Dig/{name}", 620);
    }

    static Node Hole(ArcadeDog dog)
    {
        var dirt = new ParticleEmitter(Booth.Particle("Puff"))
        {
            Heading = (40, 140),
            Speed = (400, 800),
            Width = (30, 60),
            Gravity = new(0, -2400),
            Life = (0.35f, 0.6f),
            Tints = [Color.Hex(0xC8926C), Color.Hex(0xA9745C)],
        };
        // The prize has its own node inside Find because Prize.Roll sets the prize's scale, 0.72
        // for a coin, while the Open clip scales Find; on one node they would overwrite each
        // other.
        var node = new Node("Hole", new HitArea(),
            Booth.Picture("Dig/Shine1", 340).At(0, 30).As(out var mound),
            new Node("Find", Prize.Build(220).As(out Prize prize)).As(out var find),
            new Node("Dirt", dirt),
            Kit.Pulsing(Kit.Hand(150), 0.14f).At(30, -20).As(out var hand));
        // Open keeps the mound whole until 0.8, then shrinks it along with the find, so nothing is
        // left to see when the hole switches off.
        var motion = new Animator(
            Clip.Once("Rise", 0.3f).Scale(mound, Curve.Through(0, 1.15f, 1)),
            Clip.Once("Dig", 0.2f).Scale(mound, Curve.Through(1.15f, 1), Curve.Through(0.8f, 1)).BlendIn(0).FromAnywhere(),
            Clip.Once("Open", Minigame_DigHole.OpenSeconds).BlendIn(0).FromAnywhere()
                .Scale(mound, new Curve((0.8f, 1), (1, 0)))
                .Scale(find, new Curve((0, 0.3f), (0.2f, 1.2f), (0.35f, 1), (0.8f, 1), (1, 0)))
                .Y(find, new Curve((0, 0), (0.25f, 130), (1, 170))));
        return node.Sized(360, 320).Hidden().With(motion, new Minigame_DigHole
        {
            hole = mound.Get<Image>(),
            hand = hand,
            prize = prize,
            motion = motion,
            dirt = dirt,
            dog = dog,
        });
    }
}
