namespace Hornabbles.World;

/// <summary>
/// A figure's joints and pictures. Every part of every skin and wearable is cut from one 400 x 400 drawing, and all
/// places here are in that drawing, y down. A picture's node is named after the skin's file for it.
/// </summary>
sealed class Skeleton
{
    // Tinted parts are found by a word in their name, which the home dog wants capitalised and the room pets do not.
    public const string Mouth = "Mouth_mouth";
    public const string Lids = "EyeLids_eyes";

    public const string WornIris = "WornIris";
    public const string WornLashes = "WornLashes";

    const float Height = 360;

    static readonly Vector2 Ground = new(205, 372);
    static readonly Color FarSide = Color.Hex(0xE6D8F0);

    public readonly Node Root, Shadow, Whole, Trunk, Belly, Tail, Wings, Head, Mane, Forelock, NearEar, FarEar, OpenEyes, Jaw;
    public readonly Node NearFront, NearHind, FarFront, FarHind;

    public Skeleton()
    {
        Head = Joint("Neck", 172, 246,
            Joint("ManeRoot", 200, 130, Part("Mane")).As(out Mane),
            Ear("FarEar", FarSide).At(Place(98, 114)).Scaled(-0.85f, 0.85f).As(out FarEar),
            Part("Head"),
            Joint("Looking", 120, 184, Part("Gaze"), Part(WornIris), Part(WornLashes)).As(out OpenEyes),
            Part(Lids),
            Joint("Jaw", 103, 234, Part(Mouth)).As(out Jaw),
            Ear("NearEar", Color.White).As(out NearEar),
            Joint("Crown", 130, 96, Part("Forelock")).As(out Forelock),
            Part("Headgear"),
            Part("Horn"),
            Joint(HornabbleRig.Carrier, 100, 244));
        Trunk = Joint("Trunk", 189, 312,
            Joint("Dock", 316, 262, Part("Tail")).As(out Tail),
            Leg("FarFront", 149, 298, FarSide).As(out FarFront),
            Leg("FarHind", 257, 298, FarSide).As(out FarHind),
            Joint("Belly", 226, 330, Part("Body"), Part("Shirt")).As(out Belly),
            Leg("NearFront", 189, 312, Color.White).As(out NearFront),
            Leg("NearHind", 295, 309, Color.White).As(out NearHind),
            Part("Pack"),
            Head,
            Joint("Shoulder", 268, 252, Part("Wings")).As(out Wings));
        Shadow = Joint("Shade", 222, Ground.Y, Part("Shadow"));
        Root = new Node("Drawing", Shadow, Joint("Whole", Ground.X, Ground.Y, Trunk).As(out Whole)).Scaled(1 / Height);
        Pictures("Shadow")[0].Sprite = Content.Sprite("AnimationSprites/Dogs/Shadow");
    }

    public List<SpriteRenderer> Pictures(string name) =>
        [.. Root.FindAll<SpriteRenderer>(includeInactive: true).Where(picture => picture.Node.Name == name)];

    static Vector2 Place(float x, float y) => new(x - Ground.X, Ground.Y - y);

    static Node Part(string name, Color? tint = null) =>
        new(name, new SpriteRenderer { Origin = Ground, PixelsPerUnit = 1, Color = tint ?? Color.White });

    static Node Joint(string name, float x, float y, params Node[] parts) =>
        new Node(name, parts.Select(part => part.At(part.Position - Place(x, y)))).At(Place(x, y));

    /// <summary>A skin draws only the near ear.</summary>
    static Node Ear(string name, Color tint) => Joint(name, 206, 118, Part("Ear", tint));

    /// <summary>A skin draws only the near front leg.</summary>
    static Node Leg(string name, float x, float y, Color tint) =>
        Joint(name, 189, 312, Part("Paw", tint), Part("Sleeve")).At(Place(x, y));
}
