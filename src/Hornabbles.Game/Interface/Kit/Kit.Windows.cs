namespace Hornabbles.Interface;

public static partial class Kit
{
    public const float WindowWidth = 1240;

    /// <summary>A panel with a ribbon and a close button, which pops open. Content is placed from the panel's middle.</summary>
    public static Node Window(string name, Game.rowIds title, float height, params IEnumerable<SceneObject?> content) =>
        Window(name, Ribbon(title), height, content);

    public static Node Window(string name, Node ribbon, float height, params IEnumerable<SceneObject?> content) => Popping(name,
        Panel(WindowWidth, height, content),
        ribbon.At(0, height / 2 - 10),
        CloseButton().At(WindowWidth / 2 - 40, height / 2 - 40));

    /// <summary>A panel with a question over its two answers.</summary>
    public static Node Question(Node question, Node no, Node yes) =>
        Panel(WindowWidth - 80, 640, question.Sized(980, 280).At(0, 120), Row(no, yes).At(0, -150));

    /// <summary>A question that pops open.</summary>
    public static Node YesOrNo(string name, Node question, Action no, Action yes) =>
        Popping(name, Question(question, NoButton(no), YesButton(yes)));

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
}
