namespace Hornabbles.Minigames;

/// <summary>The room's home dog as a player of the arcade's games.</summary>
public sealed class ArcadeDog(Animator motion, Node figure) : Component
{
    /// <summary>Hooves on the origin, facing left.</summary>
    public static Node Build(float height)
    {
        var figure = new Node("Facing", HornabbleRig.Build(height));
        var body = new Node("Body", figure);
        var motion = new Animator(
            Clip.Still("Idle").When(IsTrotting, "Trot"),
            Clip.Loop("Trot", 0.5f).Y(body, Curve.Through(0, height / 12, 0)).Turn(body, Curve.Wave(4))
                .When(animator => !IsTrotting(animator), "Idle"),
            Clip.Once("Eat", 0.4f).Scale(body, Curve.Through(1, 1.18f, 0.94f, 1), Curve.Through(1, 0.84f, 1.12f, 1))
                .BlendIn(0.03f).FromAnywhere().Then("Idle"));
        return new Node("ArcadeDog", body, motion, new ArcadeDog(motion, figure));

        static bool IsTrotting(Animator animator) => animator.Bool("Trot");
    }

    public void Trot(bool isTrotting) => motion.Set("Trot", isTrotting);

    public void Eat() => motion.Trigger("Eat");

    /// <param name="direction">Positive for right.</param>
    public void Face(float direction) => figure.Scale = new(direction > 0 ? -1 : 1, 1);

    protected override void OnEnable()
    {
        var room = RoomController.CurrentRoomID;
        var dog = CatManager.HomeDogOf(room);
        if (CatManager.GetCat(dog, room) is { } data)
            figure.Find<DressUnicorn>()!.FillData(data, dog, room);
    }
}
