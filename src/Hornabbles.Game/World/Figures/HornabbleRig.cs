namespace Hornabbles.World;

/// <summary>The one figure behind every Hornabble, in the room and in windows.</summary>
public static class HornabbleRig
{
    /// <summary>The name of the node in the mouth that carries a find.</summary>
    public const string Carrier = "Carrier";

    /// <summary>Where, in heights from the hooves, any pose of the figure and all that it wears can draw, with room to spare.</summary>
    public static readonly Rect Reach = Rect.Between(new(-1, -0.5f), new(1.2f, 1.6f));

    /// <summary>
    /// A figure about <paramref name="height"/> tall in its parent's units, hooves on the origin, facing left. Its root has a
    /// <see cref="DressUnicorn"/>, a <see cref="DoggoUI"/> and the animator of <see cref="FigureMotion"/>.
    /// </summary>
    public static Node Build(float height)
    {
        var bones = new Skeleton();
        var dress = new DressUnicorn
        {
            bHorn = bones.Pictures("Horn"),
            bEyesInside = bones.Pictures(Skeleton.WornIris),
            bEyesOutside = bones.Pictures(Skeleton.WornLashes),
            bWings = bones.Pictures("Wings"),
            bShirt = bones.Pictures("Shirt"),
            bSleeve = bones.Pictures("Sleeve"),
            OwnEyes = bones.Pictures("Gaze")[0],
        };
        var face = new FigureFace
        {
            OpenEyes = bones.OpenEyes,
            Lids = bones.Pictures(Skeleton.Lids)[0],
            Mouth = bones.Pictures(Skeleton.Mouth)[0],
        };
        var animator = new FigureMotion(bones, face).Build();
        var figure = new Node("Figure", dress, new DoggoUI { dressOBJ = dress }, face, animator, bones.Root);
        dress.SetRenderers();
        // Until it is told who it is, it is the first dog.
        dress.Paint(CatManager.GetCat(0, 0));
        return figure.Scaled(height);
    }

    /// <summary>The golden visitor, which belongs to no room and wears nothing.</summary>
    public static Node BuildGolden(float height)
    {
        var figure = Build(height);
        figure.Get<DressUnicorn>().Paint(Content.Data<CatData>("Visitors/Golden/CatData"));
        figure.Get<Animator>().Set(FigureMotion.Happiness, 100);
        return figure;
    }
}
