namespace Hornabbles.Interface;

/// <summary>
/// The parts that every window is made of, in canvas units. Each returns a node sized to what it shows; change it with
/// <c>At</c> and <c>Sized</c>, and reach into it with <c>As</c>.
/// </summary>
public static partial class Kit
{
    public const float Outline = 11;
    public const float TextSize = 62;
    public const float Gap = 40;

    /// <summary>An interface text that follows the language.</summary>
    public static Node Text(Game.rowIds row, float width = 1000, float height = 240, float size = TextSize) =>
        Following(row, Text("", width, height, size));

    /// <summary>A text that code fills in, with <c>UpdateText</c> where it is in the player's language.</summary>
    public static Node Text(string text, float width, float height, float size = TextSize) =>
        new Node("Text", new Label(text) { Color = Palette.Plum, FontSize = size, Font = LanguageWizard.CurrentFont })
            .Sized(width, height);

    /// <summary>White with a plum outline, for coloured ground.</summary>
    public static Node Title(Game.rowIds row, float width, float height, float size = 80) =>
        Following(row, Title("", width, height, size), FontMaterialPack.Outlined);

    public static Node Title(string text, float width, float height, float size = 80)
    {
        var node = Text(text, width, height, size).As(out Label label);
        (label.Color, label.Material) = (Color.White, LanguageWizard.MaterialPack.GetMaterial(FontMaterialPack.Outlined));
        return node;
    }

    /// <param name="path">Below the content folder.</param>
    public static Node Picture(string path, float width, float height) =>
        new Node(Path.GetFileName(path), new Image(Content.Sprite(path))).Sized(width, height);

    /// <param name="name">A picture in content/Icons.</param>
    public static Node Icon(string name, float size) => Picture($"Icons/{name}", size, size);

    /// <summary>A pointing hand, with the origin at its fingertip.</summary>
    public static Node Hand(float size) => Icon("Hand", size).Pivoted(0.44f, 0.95f).With(new LeftOutOfPhotos());

    /// <summary>An outlined box of any colour: the body of panels, buttons and bars.</summary>
    public static Node Plate(string name, Color color, float width, float height, float radius, float lip = 0) =>
        new Node(name, new Box(color, radius) { Outline = Palette.Plum, OutlineWidth = Outline, Lip = lip }).Sized(width, height);

    /// <summary>A cream panel, which stops the pointer.</summary>
    public static Node Panel(float width, float height, params IEnumerable<SceneObject?> content)
    {
        var panel = Plate("Panel", Palette.Cream, width, height, 110, lip: 36).As(out Box box);
        (box.CatchesPointer, box.LipShade) = (true, new Color(0.91f, 0.82f, 1));
        return panel.With(content);
    }

    public static Node Ribbon(Game.rowIds title, float width = 940) => Ribbon(Title(title, 0, 0), width);

    public static Node Ribbon(string title, float width = 940) => Ribbon(Title(title, 0, 0), width);

    public static Node Ribbon(Node title, float width) =>
        new Node("Ribbon", new Image(Content.Sprite("Kit/Ribbon")) { SlicedEnds = 100 }, title.Sized(width - 300, 130).At(0, 18))
            .Sized(width, 225);

    /// <summary>A soft well for one thing in a grid. Its box turns <see cref="Tone.Chosen"/> when it is the chosen one.</summary>
    public static Node Slot(float width, float height, params IEnumerable<SceneObject?> content) =>
        new Node("Slot", new Box(Palette.Lavender, 56)).Sized(width, height).With(content);

    /// <summary>The colour of a slot in a collection, where what is still missing is paler.</summary>
    public static Color SlotColor(bool isChosen, bool isOwned) =>
        isChosen ? Tone.Chosen : Palette.Lavender.WithAlpha(isOwned ? 1 : 0.55f);

    /// <summary>A pale disc that sets a picture off from coloured ground.</summary>
    public static Node Halo(float size, float alpha) =>
        new Node("Halo", new Box(Color.White.WithAlpha(alpha), Box.Round)).Sized(size, size);

    /// <summary>An amount in a pill, with its icon over the left end.</summary>
    public static Node Counter(string icon, string amount, float width = 420) =>
        Plate($"{icon}Counter", Palette.Cream, width, 124, Box.Round).With(
            Icon(icon, 150).At(40 - width / 2, 0),
            Text(amount, width - 160, 90, 66).At(46, 0));

    /// <summary>A speech bubble without a tail.</summary>
    public static Node Bubble(float width, float height, params IEnumerable<SceneObject?> content) =>
        Plate("Bubble", Palette.Cream, width, height, 70).With(content);

    /// <summary>The tail for a bubble's bottom edge, pointing down from its node.</summary>
    public static Node BubbleTail() => Picture("Kit/BubbleTail", 132, 106).Pivoted(0.5f, 0.74f);

    /// <summary>The mark on something that is new.</summary>
    public static Node Alert(float size = 84) => Pulsing(Icon("Alert", size));

    /// <summary>Slowly turning rays, behind a reward.</summary>
    public static Node Rays(float size, Color color) =>
        new Node("Rays", new Image(Content.Sprite("Kit/Rays")) { Color = color }, new RotateAllTheTime { speed = -14 })
            .Sized(size, size);

    /// <summary>Dims everything behind it, and stops the pointer.</summary>
    public static Node Shade(float alpha = 0.6f) =>
        new Node("Shade", new Box(Palette.Dusk.WithAlpha(alpha)) { CatchesPointer = true }).Sized(Canvas.Size);

    /// <summary>Stops the pointer all over the canvas, unseen.</summary>
    public static Node Blocker(string name) => new Node(name, new HitArea()).Sized(Canvas.Size);

    public static Node Row(params IEnumerable<SceneObject?> children) => Row(Gap, children);

    public static Node Row(float gap, params IEnumerable<SceneObject?> children) =>
        new Node("Row", new StackLayout(Axis.Horizontal, gap)).With(children);

    public static Node Column(params IEnumerable<SceneObject?> children) => Column(Gap, children);

    public static Node Column(float gap, params IEnumerable<SceneObject?> children) =>
        new Node("Column", new StackLayout(Axis.Vertical, gap)).With(children);

    /// <summary>Rows of <paramref name="columns"/> cells, each row centred.</summary>
    public static Node Grid(int columns, float gap, IEnumerable<Node> cells) =>
        Column(gap, cells.Chunk(columns).Select(row => Row(gap, row)));

    /// <summary>A grid about its node's middle whose cells keep their places when others are hidden.</summary>
    public static Node Cells(int columns, Vector2 pitch, IEnumerable<Node> cells)
    {
        var grid = new Node("Cells", cells);
        var middle = new Vector2(columns - 1, (grid.Children.Count - 1) / columns) / 2;
        foreach (var (index, cell) in grid.Children.Index())
            cell.Position = new Vector2(index % columns - middle.X, middle.Y - index / columns) * pitch;
        return grid;
    }

    /// <summary>Makes a node swell and shrink a little, for ever.</summary>
    public static Node Pulsing(Node node, float amount = 0.06f) =>
        node.With(new Animator(Clip.Loop("Pulse", 1.2f).Scale(node, Curve.Wave(amount, around: 1))));

    static Node Following(Game.rowIds row, Node text, int material = FontMaterialPack.Plain) =>
        text.With(new GameTextLabel { id = row, label = text.Get<Label>(), MaterialId = material });
}
