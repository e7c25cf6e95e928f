namespace Hornabbles.Minigames;

/// <summary>The head of the row. The others tread in its steps, out by one side of the lawn and in by the other.</summary>
public sealed class Minigame_SneikPlayer : PickupCollector
{
    /// <summary>From the hooves to the middle of a figure.</summary>
    public const float HalfHeight = 0.225f;

    const int Left = 3;

    /// <summary>How many frames each figure walks behind the one before it.</summary>
    const int Lag = 32;

    static readonly Vector2[] movingVector = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>Oldest first.</summary>
    readonly List<(Vector2 Place, Vector2 Heading)> trail = [];

    /// <summary>The leader first, each a node that holds a figure, beside this one.</summary>
    public required IReadOnlyList<Node> cats { get; init; }

    public required Rect PlayArea { get; init; }

    /// <summary>In units a second.</summary>
    public Vector2 Direction { get; private set; }

    public Vector2 Middle => Node.Position + new Vector2(0, HalfHeight);

    /// <param name="value">0 up, 1 right, 2 down, 3 left.</param>
    public void ChangeDirection(int value) => Direction = movingVector[value];

    protected override void OnEnable()
    {
        ChangeDirection(Left);
        trail.Clear();
        for (var age = Lag * (cats.Count - 1); age >= 0; age--)
            trail.Add((Node.Position - Direction * age * Time.Frame, Direction));
        foreach (var cat in cats)
            FigureOf(cat).Get<Animator>().Trigger("Walk");
        PlaceFigures();
    }

    protected override void OnStart() => PetGamesScene.CastPet(cats.Select(FigureOf));

    protected override void OnFrame()
    {
        var next = Node.Position + Direction * Time.Delta;
        Node.Position = new(Wrap(next.X, PlayArea.Min.X, PlayArea.Max.X), Wrap(next.Y, PlayArea.Min.Y, PlayArea.Max.Y));
        trail.RemoveAt(0);
        trail.Add((Node.Position, Direction));
        PlaceFigures();
    }

    static Node FigureOf(Node cat) => cat.Find<DoggoUI>()!.Node;

    static float Wrap(float value, float min, float max) => value < min ? max : value > max ? min : value;

    void PlaceFigures()
    {
        for (var i = 0; i < cats.Count; i++)
        {
            var (place, heading) = trail[^(1 + i * Lag)];
            (cats[i].Position, cats[i].Scale) = (place, new(heading.X > 0 ? -1 : 1, 1));
            var motion = cats[i].Get<Animator>();
            var way = heading.Y switch { > 0 => "Up", < 0 => "Down", _ => "Sides" };
            if (motion.State != way)
                motion.Trigger(way);

            // Lower is nearer, and the leader is in front of its equals.
            cats[i].SortOrder = (int)((PlayArea.Max.Y - place.Y) * 100) + cats.Count - i;
        }
    }
}
