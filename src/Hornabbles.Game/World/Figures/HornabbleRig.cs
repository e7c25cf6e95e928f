namespace Hornabbles.World;

// One flat picture until the rig arrives, which replaces all four types in this file.
public static class HornabbleRig
{
    /// <summary>The name of the node in the mouth that carries a find.</summary>
    public const string Carrier = "Carrier";

    /// <summary>A figure about <paramref name="height"/> tall in its parent's units, hooves on the origin, facing left.</summary>
    public static Node Build(float height) => new Node("Figure", new DressUnicorn(), new DoggoUI(), new Animator(Clip.Still("Idle")),
        new Node("Picture", new SpriteRenderer(Content.Sprite("Icons/App")) { Origin = new(160, 320), PixelsPerUnit = 360 }),
        new Node(Carrier).At(-0.28f, 0.3f)).Scaled(height);
}

public sealed class CatData : BaseGameData
{
    public Color faceColor { get; init; } = Color.White;
    public Color eyesColor { get; init; } = Color.White;
}

public sealed class DressUnicorn : Component
{
    /// <returns>The scale of the node that holds the figure: about 1.</returns>
    public Vector2 FillData(CatData data, int value, int roomID) => Vector2.One;
}

public sealed class DoggoUI : Component
{
    public void SetDog(int value, int nroomID) { }
}
