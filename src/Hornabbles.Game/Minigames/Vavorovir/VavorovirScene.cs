/*
 * Builds the fishing booth, its animated explanation and the parts of both fish and angler. Build
 * makes the fish and the unicorn first, because the game component needs references to them, and
 * then hands taps on the table to the game. Fish and Unicorn pass the same animators, sway and
 * nodes to the tree and to the behaviours, which is how FishBehavior and UnicornMovement steer
 * what is on screen. The animators' state and trigger names must match those that the behaviours
 * use.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

public static class VavorovirScene
{
    const float Pitch = 220;
    const float FishSize = 240;
    const float LineLength = 330;
    const float CastDepth = 420;
    const float Swim = 0.225f;

    public static Node Build()
    {
        // Places -2 to 2 give x from -440 to 440, left to right as the patterns expect, with the
        // golden fish in the middle and the odd places 100 higher.
        Node[] fish =
        [
            .. from place in Enumerable.Range(-2, 5)
               select Fish(isGolden: place == 0).At(place * Pitch, place % 2 == 0 ? -640 : -540),
        ];
        var container = new Node("Container", [Unicorn().At(0, 520).As(out UnicornMovement unicorn), .. fish]);
        var game = new MinigameCarnival02
        {
            unicornMovement = unicorn,
            fishes = [.. fish.Select(one => one.Get<FishBehavior>())],
            container = container,
        };
        return new Node("Vavorovir", game,
            Booth.Backdrop("Vavorovir"),
            Wave("Far", -120),
            Wave("Near", -180),
            Booth.Twinkles(),
            container,
            Booth.Table(_ => game.OnTap()));
    }

    /// <summary>
    /// In each step the time comes first, then the shift in x and y. The tap at 0.34 comes just
    /// before the hook starts down at 0.36. From 0.54 to 0.68 hook and fish both rise by 330 (-330
    /// to 0, and 80 to 410), so the fish seems to hang on the hook.
    /// </summary>
    public static Demo Explain() => new Demo(Palette.Sky,
            Booth.Picture("Vavorovir/BlueShut", FishSize).At(-300, -270),
            Booth.Picture("Vavorovir/BlueOpen", FishSize).At(0, -270).As(out var fish),
            Booth.Picture("Vavorovir/GoldenShut", FishSize).At(300, -270),
            Booth.Picture("Vavorovir/Hook", 200).At(0, 280).As(out var hook)
                .With(new Node("Line", new Box(Palette.Plum)).Sized(6, 500).At(0, 340)))
        .Move(hook, (0, -350, 0), (0.3f, 0, 0), (0.36f, 0, 0), (0.44f, 0, -330), (0.54f, 0, -330), (0.68f, 0, 0))
        .Move(fish, (0.46f, 0, 0), (0.54f, 0, 80), (0.68f, 0, 410)).Win(fish, 0.76f)
        .Hand((0, 330, 170)).Taps(0.34f);

    /// <summary>
    /// Pivoted on its bottom edge, so it is lowered by half its height of 180 to keep its middle at
    /// y.
    /// </summary>
    static Node Wave(string name, float y) =>
        Booth.Picture($"Vavorovir/Wave{name}", 1600, 180).Pivoted(0.5f, 0).At(0, y - 90)
            .With(new Sway(Swim, tilt: 0), new WaveAnimation());

    /// <summary>The origin is in its mouth, where the hook goes.</summary>
    public static Node Fish(bool isGolden)
    {
        var kind = isGolden ? "Golden" : "Blue";
        var (shut, open) = (Booth.Sprite($"Vavorovir/{kind}Shut"), Booth.Sprite($"Vavorovir/{kind}Open"));
        var body = new Node("Picture", new Image()).Sized(FishSize, FishSize).At(0, -70).As(out Image picture);
        var breath = Bubbles(rate: 3, heading: (75, 105));
        // FishBehavior.IsMouthOpen compares this animator's state with MouthClosed, so whatever is
        // not that state counts as open to the bait.
        var mouth = new Animator(
            // A pattern also shuts the mouths that a bite has shut already. Left set, that trigger would cut the next gape short.
            Clip.Still(FishBehavior.MouthClosed).OnEnter(() => (picture.Sprite, breath.IsEmitting) = (shut, false))
                .On("CloseMouth", null).On("OpenMouth", "FishMouthOpen"),
            Clip.Loop("FishMouthOpen", 0.6f).OnEnter(() => (picture.Sprite, breath.IsEmitting) = (open, true))
                .Y(body, Curve.Wave(10, 30)).Scale(body, Curve.Wave(-0.04f, 1.1f), Curve.Wave(0.05f, 1.12f))
                .On("OpenMouth", null).On("CloseMouth", FishBehavior.MouthClosed));
        var sway = new Sway(Swim, tilt: 4);
        // The collider sits on the same node as FishBehavior, because BaitBehavior looks for the
        // fish on the node its ray hits, and that ray tests FishLayer alone.
        return new Node("Fish", body, new Node("Breath", breath).At(0, 60), mouth, sway,
            new BoxCollider(190, 120) { IsTrigger = true, Layer = BaitBehavior.FishLayer },
            new FishBehavior { IsGolden = isGolden, mouth = mouth, sway = sway });
    }

    static ParticleEmitter Bubbles(float rate, (float, float) heading) =>
        new(Booth.Particle("Bubble")) { Rate = rate, Heading = heading, Speed = (80, 260), Width = (24, 56) };

    /// <summary>The origin is the rod's tip, so that it is the bait that swings from the first fish to the last.</summary>
    static Node Unicorn()
    {
        var line = new Node("Line", new Box(Palette.Plum)).Sized(5, LineLength).Pivoted(0.5f, 1);
        // The origin lies 110 below the line's end. The picture reaches 50 + 85 = 135 above it,
        // and so overlaps the line by 25.
        var hook = new Node("Hook", Booth.Picture("Vavorovir/Hook", 170).At(0, 50)).At(0, -LineLength - 110);
        var bubbles = Bubbles(rate: 24, heading: (0, 360));
        var figure = ArcadeDog.Build(300).At(170, -200).As(out ArcadeDog angler);
        // Stretches the line by as much as the hook sinks: 1 + 420 / 330 is about 2.27, and 330 *
        // 2.27 is about 750, or 330 + 420. Its pivot at the top makes it grow downwards.
        var sunk = 1 + CastDepth / LineLength;
        // UnicornMovement sends GoUp 0.8 seconds after GoDown. Sinking takes 0.16 of them, which
        // leaves about 0.64 in RodDown, where BaitBehavior offers the hook. A tap during Reeling
        // is ignored, as the rod is not yet back in RodUp.
        var rod = new Animator(
            Clip.Still(UnicornMovement.RodUp).On("GoDown", "Sinking"),
            Clip.Once("Sinking", 0.16f).Y(hook, Curve.Through(0, -CastDepth)).Scale(line, 1, Curve.Through(1, sunk))
                .BlendIn(0).Then(UnicornMovement.RodDown),
            Clip.Still(UnicornMovement.RodDown).Y(hook, -CastDepth).Scale(line, 1, sunk).BlendIn(0).On("GoUp", "Reeling"),
            Clip.Once("Reeling", 0.3f).Y(hook, Curve.Through(-CastDepth, 0)).Scale(line, 1, Curve.Through(sunk, 1))
                .BlendIn(0).Then(UnicornMovement.RodUp));
        // On a layer of their own, the eyes can change in the middle of a cast without disturbing
        // the rod's state.
        rod.Layer(
            Clip.Still("EyesClosed").OnEnter(() => angler.Keep("Sleep")).On("ClosedEyes", null).On("OpenEyes", "EyesOpen"),
            Clip.Still("EyesOpen").OnEnter(() => angler.Keep("Heroic")).On("OpenEyes", null).On("ClosedEyes", "EyesClosed"));
        // The unicorn moves by the sine times half of distanceToMove, so 4 * 220 = 880 carries the
        // bait from -440 to 440, right over the outermost fish.
        return new Node("Unicorn", rod,
            Kit.Picture("Kit/Cloud", 380, 175).At(200, -230),
            Booth.Picture("Vavorovir/Rod", 200).Pivoted(0.1f, 0.88f),
            figure,
            new Node("Bait", line, hook.With(new BaitBehavior(rod), new Node("Bubbles", bubbles))).As(out var bait),
            new UnicornMovement
            {
                distanceToMove = 4 * Pitch,
                rod = rod,
                baitTransform = bait,
                hook = hook,
                particles = bubbles,
            });
    }
}
