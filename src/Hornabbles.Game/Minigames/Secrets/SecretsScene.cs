/*
 * Builds the node of a room's show: the RoomPuzzleAction that directs it and the hidden actor that
 * it reveals. Each actor is a cast of pictures under one Animator, with a clip that plays once
 * and, for some, a looping layer on top. The singing shows take their clip length from the Seconds
 * of their action, which hides the actor after that time, so movement and display end together.
 * Singer, Notes and Sound supply the parts that several actors share.
 */
namespace Hornabbles.Minigames;

/// <summary>Each room's secret show. Every actor begins and ends out of sight.</summary>
public static class SecretsScene
{
    public static Node Build(int room)
    {
        // Rooms 0 to 2 have their own arms, and any other number gets the narwhal.
        RoomPuzzleAction action = room switch
        {
            0 => new RoomPuzzleAction_Room0 { controller = Saucer(), GreenScreen = Night() },
            1 => new RoomPuzzleAction_Room1 { controller = Shark() },
            2 => new RoomPuzzleAction_Room2 { controller = Choir() },
            _ => new RoomPuzzleAction_Room3 { controller = Narwhal() },
        };
        return new Node("Secret", action, (action as RoomPuzzleAction_Room0)?.GreenScreen, action.controller.Node);
    }

    static Node Night() => new Node("GreenScreen", new Box(Color.Hex(0x0B4A3A).WithAlpha(0.72f))).Sized(20, 20).Hidden();

    /// <summary>A sheep is beamed up, and sent back improved.</summary>
    static Animator Saucer()
    {
        // The pivot is the top edge, so the beam stays attached at y 1.7, by the saucer, while it
        // scales.
        var beam = Picture("Beam", 2.8f, 3.9f).Pivoted(0.5f, 1).At(0, 1.7f);
        // Both sheep share one place and are never seen together: the first has shrunk to 0 by
        // 0.47 of the clip, and the second grows from 0 only at 0.58.
        var (sheep, improved) = (Picture("Sheep", 1.7f, 1.7f).At(0, -1.5f), Picture("SpaceSheep", 1.7f, 1.7f).At(0, -1.5f));
        var saucer = Picture("Saucer", 3.3f, 2.3f).At(0, 2.3f);
        // Each key pairs a share of the clip with a value, which for X and Y is an offset from
        // where the node was placed. The sheep, placed at y -1.5, has risen by 3.4 to 1.9 at 0.46,
        // about 3 seconds in.
        return Actor([beam, sheep, improved, saucer], Clip.Once("Show", 6.6f)
                .X(saucer, new Curve((0.04f, -6), (0.2f, 0.2f), (0.24f, 0), (0.8f, 0), (0.84f, -0.5f), (0.94f, 7), (1, 7)))
                .Y(saucer, new Curve((0.04f, 2), (0.2f, 0), (0.84f, 0), (0.94f, 3), (1, 3)))
                .Turn(saucer, new Curve((0.1f, -20), (0.24f, 0), (0.46f, 0), (0.49f, 14), (0.52f, -14), (0.55f, 14),
                    (0.58f, 0), (0.84f, 0), (0.9f, -24), (1, -24)))
                .Scale(beam, new Curve((0.22f, 0), (0.27f, 1), (0.76f, 1), (0.8f, 0), (1, 0)), 1)
                .Y(sheep, new Curve((0.28f, 0), (0.46f, 3.4f), (1, 3.4f)))
                .Turn(sheep, new Curve((0.3f, 0), (0.46f, 200), (1, 200)))
                .Scale(sheep, new Curve((0.36f, 1), (0.47f, 0), (1, 0)))
                .Y(improved, new Curve((0.58f, 3.4f), (0.74f, 0), (0.8f, 0.6f), (0.86f, 0), (0.93f, 0.6f), (1, 0)))
                .Scale(improved, new Curve((0.58f, 0), (0.68f, 1), (1, 1)))
                .At(0.23f, Sound(eSoundClips.PORTAL_IN)).At(0.33f, Sound(eSoundClips.PET_VOX_HUH_1))
                .At(0.58f, Sound(eSoundClips.PORTAL_OUT)).At(0.76f, Sound(eSoundClips.PET_VOX_HAPPY)))
            .Layer(Clip.Loop("Hover", 1.1f).Y(saucer, Curve.Wave(0.07f)));
    }

    static Animator Shark()
    {
        var shark = new Node("Shark", Singer("Shark", 4.2f, 2.8f, 0.5f), Notes().At(-1.5f, 0.4f));
        // The shark enters from x 6.5 and leaves at -7. After its full turn the angle runs on from
        // -360 to -372, because going to -12 instead would spin it all the way back.
        return Actor([shark], Clip.Once("Show", RoomPuzzleAction_Room1.Seconds)
                .X(shark, new Curve((0, 6.5f), (0.22f, 0.3f), (0.8f, -0.1f), (0.85f, 0.5f), (1, -7)))
                .Turn(shark, new Curve((0, 12), (0.22f, 0), (0.5f, 0), (0.7f, -360), (1, -372))))
            .Layer(Clip.Loop("Swim", 1.5f).Y(shark, Curve.Wave(0.18f)));
    }

    /// <summary>Three flowers shoot up one after another, sway through their song and sink back.</summary>
    static Animator Choir()
    {
        Node[] flowers = [Flower("Tulip", 2.9f, -1.45f), Flower("Bluebell", 2.9f, 1.45f), Flower("Sunflower", 4.2f, 0)];
        var notes = Notes().At(0, 1.2f).As(out ParticleEmitter music);
        // The straight curve hands over the share of the clip that has played, so notes appear
        // only between 0.45 and 3.15 of the 4.5 seconds.
        var show = Clip.Once("Show", RoomPuzzleAction_Room2.Seconds)
            .Drive(Curve.Straight(0, 1), t => music.IsEmitting = t is > 0.1f and < 0.7f);
        foreach (var (index, flower) in flowers.Index())
        {
            // Each flower starts 0.05 of the clip, or 0.225 seconds, after the one before. The
            // keys from 0.88 on have no cue in them, so the flowers sink together.
            var cue = index * 0.05f;
            var growth = new Curve((cue, 0), (cue + 0.07f, 1.15f), (cue + 0.11f, 1), (0.88f, 1), (0.92f, 1.12f), (1, 0));
            show.Scale(flower, growth).Turn(flower, Curve.Wave(8, cycles: 4, phase: cue));
        }
        return Actor([.. flowers, notes], show);

        // Width and beat follow from height: a flower of 2.9 sings at a beat of 0.395 seconds, one
        // of 4.2 at 0.46. The pivot near the foot keeps it rooted while it grows and sways.
        static Node Flower(string name, float height, float x) =>
            Singer(name, height * 0.6f, height, 0.25f + height / 20).Pivoted(0.5f, 0.03f).At(x, -1.9f);
    }

    /// <summary>The narwhal turns a somersault over a chorus of jellyfish. Its origin is near the top of the screen.</summary>
    static Animator Narwhal()
    {
        var narwhal = new Node("Narwhal", Singer("Narwhal", 4.4f, 3, 0.9f), Notes().At(-1.3f, 0.2f));
        // Heights count from the actor's origin, which BeforeCamera puts 4.1 above the middle of
        // the screen. A y of -3.6 is therefore 0.5 above the middle.
        var show = Clip.Once("Show", RoomPuzzleAction_Room3.Seconds)
            .Y(narwhal, new Curve((0, 3), (0.2f, -3.6f), (0.3f, -3.1f), (0.4f, -3.6f), (0.53f, -1.8f),
                (0.66f, -3.6f), (0.76f, -3.1f), (0.85f, -3.7f), (1, 3.6f)))
            .X(narwhal, new Curve((0, 3), (0.2f, 0), (0.4f, -0.3f), (0.53f, 0), (0.66f, 0.4f), (0.85f, 0.1f), (1, -3)))
            .Turn(narwhal, new Curve((0, 50), (0.2f, 0), (0.4f, 0), (0.66f, -360), (0.85f, -356), (1, -420)))
            .At(0.01f, Sound(eSoundClips.P_PUZZLE_SOLVE)).At(0.22f, Sound(eSoundClips.PET_VOX_AWW_1))
            .At(0.42f, Sound(eSoundClips.FISH_ATTRACTION)).At(0.66f, Sound(eSoundClips.MINIGAME_SUCCESS))
            .At(0.86f, Sound(eSoundClips.PET_VOX_BYE));
        var bobbing = Clip.Loop("Bob", 1.2f);
        Node[] chorus =
            [.. Enumerable.Range(0, 4).Select(index => Picture("Jellyfish", 1.15f, 1.5f).At(index * 1.3f - 1.85f, -6.9f))];
        foreach (var (index, jellyfish) in chorus.Index())
        {
            // Each jellyfish rises 0.03 of the clip, or 0.3 seconds, after its neighbour, and all
            // begin to sink at 0.88.
            show.Y(jellyfish, new Curve((0.1f + index * 0.03f, -3.6f), (0.25f + index * 0.03f, 0), (0.88f, 0), (1, -3.6f)));
            bobbing.Y(jellyfish, Curve.Wave(0.25f, phase: index / 4f))
                .Scale(jellyfish, Curve.Wave(0.08f, 1, phase: index / 4f), 1);
        }
        return Actor([.. chorus, narwhal], show).Layer(bobbing);
    }

    static Animator Actor(Node[] cast, Clip show) => new Node("Actor", cast).Hidden().Add(new Animator(show));

    static Node Picture(string name, float width, float height) => Kit.Picture($"RoomPuzzles/Secrets/{name}", width, height);

    /// <summary>Opens and shuts its mouth once a <paramref name="beat"/>.</summary>
    static Node Singer(string name, float width, float height, float beat)
    {
        var singer = Picture(name, width, height).As(out Image picture);
        // The shut picture is read once, before the clip runs. Read inside the driven function, it
        // could already be the open one, and the mouth would never close.
        var (shut, open) = (picture.Sprite, Content.Sprite($"RoomPuzzles/Secrets/{name}Singing"));
        return singer.With(new Animator(Clip.Loop("Sing", beat)
            .Drive(Curve.Straight(0, 1), t => picture.Sprite = t < 0.65f ? open : shut)));
    }

    static Node Notes() => new("Notes", new ParticleEmitter(Content.Sprite("RoomPuzzles/Secrets/Note"))
    {
        Rate = 5,
        Life = (1, 1.4f),
        Heading = (40, 140),
        Speed = (1.2f, 2.2f),
        Width = (0.4f, 0.6f),
        Tints = [Palette.Gold, Palette.Pink, Palette.Sky, Color.White],
    });

    static Action Sound(eSoundClips clip) => () => SoundManager.Play(clip);
}
