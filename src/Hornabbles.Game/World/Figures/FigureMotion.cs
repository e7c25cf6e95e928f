/*
 * Builds the animator of a dog figure from clips that turn, move and scale its bones and set its
 * face. Four mood clips form the resting state and pass into one another as happiness and the
 * carried item change. Gestures play once and return to Idle, from where the mood conditions lead
 * on to the right mood; the other acts loop until something else is triggered. Breathing is a
 * separate layer over them all. Small helpers such as Wagging, Drooping and Sitting add shared
 * poses to a clip, and the face's Temper varies lengths and phases between figures.
 */
using static Hornabbles.Engine.Animation.Curve;

namespace Hornabbles.World;

/// <summary>
/// All that a figure can do. Left alone it stands as "Happyness" and "HasItem" say. Every act starts on the trigger of its
/// name; gestures end by themselves, the others last until the next trigger, such as "Idle".
/// Lengths are in the drawing's units. The figure faces left, so a positive turn nods the head and swings a leg back.
/// </summary>
sealed class FigureMotion(Skeleton bones, FigureFace face)
{
    /// <summary>
    /// The animator's parameter names, to be used by whoever drives the figure: the first is read
    /// as a number, the second as a truth value.
    /// </summary>
    public const string Happiness = "Happyness";
    public const string HasItem = "HasItem";

    const string Idle = "Idle";
    const float SadBelow = 30;
    const float GladFrom = 70;

    public Animator Build()
    {
        var animator = new Animator([.. Moods(), .. Gestures(), .. Gaits(), .. Pastimes(), .. Wishes()]).Layer(Breathing());
        // Starts at 30, which is no longer below SadBelow, so a new figure stands in Idle and not
        // in Sad until its real happiness is set.
        animator.Set(Happiness, SadBelow);
        return animator;
    }

    /// <summary>
    /// A carried item outweighs happiness. Otherwise 29 gives Sad, 30 to 69 Idle, and 70 or more
    /// Glad. The results must match the names of the clips in Moods, as the transitions compare
    /// them.
    /// </summary>
    static string MoodOf(Animator animator) => animator.Bool(HasItem) ? "Carry" : animator.Number(Happiness) switch
    {
        < SadBelow => "Sad",
        >= GladFrom => "Glad",
        _ => Idle,
    };

    /// <summary>
    /// One breath takes 2.4 to 3.3 seconds, depending on Temper. Only the belly's height is scaled,
    /// around 1, while the turns and shifts sway around 0.
    /// </summary>
    Clip Breathing() => Clip.Loop("Breathe", 2.4f + 0.9f * face.Temper)
        .Scale(bones.Belly, 1, Sway(0.018f, 1))
        .Y(bones.Head, Sway(2.6f, lag: 0.08f))
        .Turn(bones.Mane, Sway(1.4f, lag: 0.2f))
        .Turn(bones.Tail, Sway(4, lag: 0.3f))
        .Turn(bones.Wings, Sway(6, lag: 0.15f));

    /// <summary>
    /// Temper shifts the wave so that figures do not breathe together; the lag makes a part follow
    /// the belly, the tail last with 0.3 of a cycle.
    /// </summary>
    Curve Sway(float amplitude, float around = 0, float lag = 0) => Wave(amplitude, around, phase: face.Temper - lag);

    /// <summary>
    /// Only Idle has a trigger; Sad, Glad and Carry are reached through the conditions added below.
    /// Carry also leaves for Place when the item is gone.
    /// </summary>
    Clip[] Moods()
    {
        Clip[] moods =
        [
            Looking(Clip.Loop(Idle, 6 + 3 * face.Temper), EyeLook.Open, MouthLook.Smile).FromAnywhere()
                .Turn(bones.Head, Through(0, 0, -3, -3, 0, 0, 2, 0))
                .Turn(bones.NearEar, new Curve((0.5f, 0), (0.52f, -18), (0.54f, 0), (0.56f, -14), (0.59f, 0), (1, 0))),
            Drooping(Looking(Clip.Loop("Sad", 4), EyeLook.Sad, MouthLook.Frown), 34).Turn(bones.Head, Sway(1.5f, 5)),
            Wagging(Looking(Clip.Loop("Glad", 1.5f + 0.3f * face.Temper), EyeLook.Open, MouthLook.Grin), 3)
                .Turn(bones.Head, Wave(3, -2)).Turn(bones.NearFront, Through(0, -24, 0, 0, 0)),
            Wagging(Looking(Clip.Loop("Carry", 1.1f), EyeLook.Open, MouthLook.Biting), 3)
                .Turn(bones.Head, Wave(1.5f, -5)).When(animator => !animator.Bool(HasItem), "Place"),
        ];
        // Links each mood to the three others with a blend of 0.25 seconds. When Carry loses its
        // item, its exit to Place and one of these exits hold at once; the one to Place was added
        // first.
        foreach (var mood in moods)
        {
            foreach (var other in moods.Where(other => other != mood))
                mood.BlendIn(0.25f).When(animator => MoodOf(animator) == other.Name, other.Name);
        }
        return moods;
    }

    /// <summary>
    /// Feed also answers to "Eat" and Bath to "Washing". In Bath the ears and forelock run a fifth
    /// of a wave behind the head, as if shaken by it.
    /// </summary>
    Clip[] Gestures() =>
    [
        Gesture("Place", 0.7f, EyeLook.Happy, MouthLook.Grin)
            .Turn(bones.Head, Through(6, -16, -10, 0)).Turn(bones.Trunk, Through(0, -6, -3, 0))
            .Y(bones.Whole, Through(0, 22, 8, 0)),
        Wagging(Gesture("Feed", 0.8f, EyeLook.Happy, MouthLook.Round), 2).FromAnywhere("Eat")
            .Turn(bones.Head, Through(0, 11, 4, 8, 3, 6, 0)).Scale(bones.Jaw, 1.2f, Wave(0.55f, 0.8f, 3, 0.25f)),
        Wagging(Gesture("Pet", 0.95f, EyeLook.Happy, MouthLook.Grin), 3)
            .Turn(bones.Head, Through(0, -11, -7, -11, 0)).Turn(bones.NearEar, -22).Turn(bones.FarEar, 22)
            .Turn(bones.NearHind, Wave(14, -12, 4)).Scale(bones.Whole, Through(1, 1.03f, 1), Through(1, 0.96f, 1)),
        Gesture("Bath", 0.9f, EyeLook.Shut, MouthLook.Round).FromAnywhere("Washing")
            .Turn(bones.Head, Wave(8, cycles: 4)).X(bones.Trunk, Wave(5, cycles: 4)).Turn(bones.Tail, Wave(20, cycles: 4))
            .Turn(bones.Forelock, Wave(5, 0, 4, -0.2f))
            .Turn(bones.NearEar, Wave(24, 0, 4, -0.2f)).Turn(bones.FarEar, Wave(24, 0, 4, -0.2f)),
        Leaping(Gesture("Jump", 0.5f, EyeLook.Open, MouthLook.Grin)),
        Leaping(Gesture("JumpToPortal", 1.3f, EyeLook.Happy, MouthLook.Grin)),
    ];

    /// <summary>
    /// In Walk the diagonal legs swing together: near front with far hind, against the other two.
    /// Happy lifts the whole figure, up to 52, and shrinks its shadow; Hang has no shadow at all.
    /// </summary>
    Clip[] Gaits() =>
    [
        Act("Walk", 0.56f, EyeLook.Open, MouthLook.Smile)
            .Turn(bones.NearFront, Wave(26)).Turn(bones.FarHind, Wave(26))
            .Turn(bones.FarFront, Wave(-26)).Turn(bones.NearHind, Wave(-26))
            .Y(bones.Trunk, Wave(4, 2, 2, 0.25f)).Turn(bones.Head, Wave(2, cycles: 2)).Turn(bones.Tail, Wave(8, cycles: 2)),
        Leaping(Act("Happy", 0.6f, EyeLook.Happy, MouthLook.Grin))
            .Y(bones.Whole, Through(0, 40, 52, 36, 0)).Scale(bones.Shadow, Through(1, 0.78f, 1)),
        Wagging(Act("Hunt", 1.2f, EyeLook.Cross, MouthLook.Smile), 4)
            .Turn(bones.Trunk, Wave(2, 9, 4)).Y(bones.Trunk, -16).Turn(bones.NearFront, -62).Turn(bones.FarFront, -66)
            .Turn(bones.NearHind, -6).Turn(bones.FarHind, -6).Turn(bones.Head, -8),
        Act("Hang", 2, EyeLook.Open, MouthLook.Round)
            .Turn(bones.Trunk, Wave(4, -42)).Turn(bones.Head, 32).Turn(bones.NearFront, -60).Turn(bones.FarFront, -50)
            .Turn(bones.NearHind, Wave(14, 36, 2)).Turn(bones.FarHind, Wave(-14, 36, 2)).Scale(bones.Shadow, 0),
    ];

    /// <summary>
    /// Sitting and Lying give the common pose, and each act adds what differs. Sit turns the near
    /// front leg by 19, which has to agree with the angles in Sitting.
    /// </summary>
    Clip[] Pastimes() =>
    [
        Sitting(Act("Sit", 3, EyeLook.Open, MouthLook.Smile)).Turn(bones.Head, Wave(2, 15)).Turn(bones.NearFront, 19),
        Sitting(Act("Lick", 0.7f, EyeLook.Shut, MouthLook.Grin))
            .Turn(bones.Head, Wave(3, 33)).Turn(bones.NearFront, Wave(9, -78)),
        Sitting(Act("Groom", 0.8f, EyeLook.Shut, MouthLook.Grin)).Turn(bones.Head, Wave(3, -8)).Turn(bones.Tail, Wave(9, 62)),
        Lying(Act("Rest", 4, EyeLook.Open, MouthLook.Smile)).Turn(bones.Head, Wave(2)),
        Drooping(Lying(Act("Sleep", 4, EyeLook.Shut, MouthLook.Smile)), 26).Turn(bones.Head, Wave(1, 9)).Y(bones.Head, -22),
        Act("Touch", 0.9f, EyeLook.Open, MouthLook.Round)
            .Turn(bones.FarFront, Through(-10, -85, -55, -85, -10)).Turn(bones.Head, Through(0, -6, -6, 0)),
        Act("Heroic", 1.2f, EyeLook.Cross, MouthLook.Grin).BlendIn(0.25f)
            .Turn(bones.Trunk, Wave(2, -24)).Y(bones.Trunk, 42).Turn(bones.Head, 10)
            .Turn(bones.NearHind, 24).Turn(bones.FarHind, 24)
            .Turn(bones.NearFront, Wave(20, -40, 2)).Turn(bones.FarFront, Wave(-20, -40, 2)).Turn(bones.Tail, 20),
    ];

    /// <summary>
    /// Each curve ends on the value it began with, such as -4 for Hungry's head, or runs in whole
    /// waves, so the loops repeat without a jump.
    /// </summary>
    Clip[] Wishes() =>
    [
        Drooping(Act("Hungry", 1.8f, EyeLook.Sad, MouthLook.Round), 20)
            .Turn(bones.Head, Through(-4, 8, 8, -4)).Scale(bones.Belly, Through(1, 1, 1.04f, 0.98f, 1.04f, 1, 1), 1),
        Drooping(Act("Dirty", 1.4f, EyeLook.Sad, MouthLook.Frown), 28)
            .Turn(bones.NearHind, Wave(16, -62, 6)).Turn(bones.Head, Wave(1.5f, -9, 6)),
        Drooping(Act("Mad", 0.9f, EyeLook.Cross, MouthLook.Frown), 24)
            .Turn(bones.NearFront, Through(0, -44, 0, 0)).Turn(bones.Head, Through(2, -4, 6, 2)),
    ];

    /// <summary>
    /// The face is set once, on entering the clip, and stays until another clip sets it. Breathing
    /// does not pass through here, so it leaves the expression alone.
    /// </summary>
    Clip Looking(Clip clip, EyeLook eyes, MouthLook mouth) => clip.OnEnter(() => face.Show(eyes, mouth));

    /// <summary>
    /// Ending in Idle is enough for any mood: with a happiness of 10, Feed goes to Idle, whose
    /// condition for Sad then holds.
    /// </summary>
    Clip Gesture(string name, float seconds, EyeLook eyes, MouthLook mouth) =>
        Looking(Clip.Once(name, seconds), eyes, mouth).FromAnywhere().Then(Idle);

    Clip Act(string name, float seconds, EyeLook eyes, MouthLook mouth) =>
        Looking(Clip.Loop(name, seconds), eyes, mouth).FromAnywhere();

    /// <summary>
    /// The tail swings between -5 and 17. The wags are counted per run of the clip, so a longer
    /// clip wags more slowly: 2 in Feed's 0.8 seconds take 0.4 each.
    /// </summary>
    Clip Wagging(Clip clip, int wags) => clip.Turn(bones.Tail, Wave(11, 6, wags));

    /// <summary>
    /// The ears turn in opposite directions and the tail by half as much: 34 degrees gives -34, 34
    /// and -17.
    /// </summary>
    Clip Drooping(Clip clip, float degrees) =>
        clip.Turn(bones.NearEar, -degrees).Turn(bones.FarEar, degrees).Turn(bones.Tail, -degrees / 2);

    /// <summary>
    /// The two legs of a pair peak at different moments, and all turns come back to 0. The body is
    /// not lifted here; Happy adds that itself.
    /// </summary>
    Clip Leaping(Clip clip) => clip
        .Turn(bones.NearFront, Through(0, -52, -40, 0)).Turn(bones.FarFront, Through(0, -40, -52, 0))
        .Turn(bones.NearHind, Through(0, 44, 32, 0)).Turn(bones.FarHind, Through(0, 32, 44, 0))
        .Turn(bones.Trunk, Through(0, -7, 4, 0)).Turn(bones.Tail, Through(0, -14, 24, 0)).Turn(bones.Wings, Wave(20, cycles: 2));

    /// <summary>
    /// The far front leg's 19 undoes the trunk's -19, so the two must change together. The near
    /// front leg is left to each act.
    /// </summary>
    Clip Sitting(Clip clip) => clip.BlendIn(0.3f)
        .Turn(bones.Trunk, -19).Turn(bones.FarFront, 19).Y(bones.FarFront, -14)
        .Turn(bones.NearHind, -62).Turn(bones.FarHind, -56).Turn(bones.Tail, 34);

    Clip Lying(Clip clip) => clip.BlendIn(0.4f).Y(bones.Trunk, -34)
        .Turn(bones.NearFront, -80).Turn(bones.FarFront, -68).Turn(bones.NearHind, -78).Turn(bones.FarHind, -68);
}
