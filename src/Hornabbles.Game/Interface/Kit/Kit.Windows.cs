namespace Hornabbles.Interface;

public static partial class Kit
{
    public const float WindowWidth = 1240;
    const float TitledQuestionHeight = 800;

    /// <summary>A panel with a ribbon and a close button, which pops open. Content is placed from the panel's middle.</summary>
    public static Node Window(string name, Game.rowIds title, float height, params IEnumerable<SceneObject?> content) =>
        Window(name, Ribbon(title), height, content);

    public static Node Window(string name, Node ribbon, float height, params IEnumerable<SceneObject?> content) => Popping(name,
        Panel(WindowWidth, height, content),
        ribbon.At(RibbonPlace(height)),
        CloseButton().At(ClosePlace(height)));

    static Vector2 RibbonPlace(float height) => new(0, height / 2 - 10);

    static Vector2 ClosePlace(float height) => new(WindowWidth / 2 - 40, height / 2 - 40);

    /// <summary>A window as tall as its column, which may show and hide rows while it is open.</summary>
    public static Node Window(string name, Game.rowIds title, Node column)
    {
        var (panel, ribbon, close) = (Panel(WindowWidth, 0, column), Ribbon(title), CloseButton());
        return Popping(name, panel, ribbon, close,
            new FitsColumn { Column = column.Get<StackLayout>(), Panel = panel, Ribbon = ribbon, Close = close });
    }

    /// <summary>A panel with a question over its two answers.</summary>
    public static Node Question(Node question, Node no, Node yes) =>
        Panel(WindowWidth - 80, 640, question.Sized(980, 280).At(0, 120), Row(no, yes).At(0, -150));

    /// <summary>A question that pops open.</summary>
    public static Node YesOrNo(string name, Node question, Action no, Action yes) =>
        Popping(name, Question(question, NoButton(no), YesButton(yes)));

    /// <summary>A question that pops open under a ribbon, finished as a window is.</summary>
    public static Node YesOrNo(string name, Game.rowIds title, Node question, Action no, Action yes) => Popping(name,
        Panel(WindowWidth - 80, TitledQuestionHeight,
            question.Sized(980, 240).At(0, 50),
            Row(NoButton(no), YesButton(yes)).At(0, -190)),
        Ribbon(title).At(0, TitledQuestionHeight / 2 - 10),
        CloseButton(no).At((WindowWidth - 80) / 2 - 40, TitledQuestionHeight / 2 - 40));

    /// <summary>A window over a shade of its own. It pops open whenever the whole is shown.</summary>
    public static Node Shaded(string name, Node window)
    {
        window.Active = true;
        return new Node(name, Shade(), window);
    }

    /// <summary>A hidden node that pops open whenever it is shown, and shrinks away when the window layer closes it.</summary>
    public static Node Popping(string name, params IEnumerable<SceneObject?> content) => new Node(name, content).Hidden().With(
        new ScaleTweener
        {
            RunOnEnable = true,
            tweener = new(new Curve((0, -0.4f), (0.14f, 0.05f), (0.24f, 0))),
            closeTween = new(new Curve((0, 0), (0.05f, 0.04f), (0.17f, -1))),
        });

    /// <summary>Sizes its window's panel around the column and keeps the ribbon and the close button on its top edge.</summary>
    sealed class FitsColumn : Component
    {
        /// <summary>Room for the ribbon above the column, and for the panel's lip below it.</summary>
        const float Top = 220, Bottom = 120;

        public required StackLayout Column { get; init; }
        public required Node Panel { get; init; }
        public required Node Ribbon { get; init; }
        public required Node Close { get; init; }

        protected override void OnEnable() => Fit();

        protected override void OnLateFrame() => Fit();

        void Fit()
        {
            Column.Arrange();
            var height = Column.Node.Size.Y + Top + Bottom;
            Panel.Size = new(WindowWidth, height);
            Column.Node.Position = new(0, (Bottom - Top) / 2);
            (Ribbon.Position, Close.Position) = (RibbonPlace(height), ClosePlace(height));
        }
    }
}
