namespace Hornabbles.Minigames;

/// <summary>The room's home dog as a player of the arcade's games.</summary>
public sealed class ArcadeDog(Node facing, Animator motion) : Component
{
    const string Idle = "Idle";

    string pose = Idle;

    /// <summary>Facing left, with the origin on the ground under its head, which is what catches things.</summary>
    public static Node Build(float height)
    {
        var facing = new Node("Facing", HornabbleRig.Build(height).At(0.14f * height, 0)).As(out Animator motion);
        return new Node("ArcadeDog", facing, new ArcadeDog(facing, motion));
    }

    /// <summary>Keeps up one of the figure's acts, going back to it after every bite.</summary>
    public void Keep(string act)
    {
        if (act == pose)
            return;
        pose = act;
        motion.Trigger(act);
    }

    public void Eat() => motion.Trigger("Eat");

    /// <param name="direction">Positive for right.</param>
    public void Face(float direction) => facing.Scale = new(direction > 0 ? -1 : 1, 1);

    protected override void OnEnable() => facing.Find<DoggoUI>()!.SetDog(-1, -1);

    protected override void OnFrame()
    {
        if (motion.State == Idle && pose != Idle)
            motion.Trigger(pose);
    }
}
