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

    /// <summary>A question over a row of answers, which pops open.</summary>
    public static Node Question(string name, Node question, params IEnumerable<Node> answers) => Popping(name,
        Panel(WindowWidth - 80, 640, question.Sized(980, 280).At(0, 120), Row(answers).At(0, -150)));

    /// <summary>A hidden node that pops open whenever it is shown, and shrinks away when the window layer closes it.</summary>
    public static Node Popping(string name, params IEnumerable<SceneObject?> content) => new Node(name, content).Hidden().With(
        new ScaleTweener
        {
            RunOnEnable = true,
            tweener = new(new Curve((0, -0.4f), (0.14f, 0.05f), (0.24f, 0))),
            closeTween = new(new Curve((0, 0), (0.05f, 0.04f), (0.17f, -1))),
        });
}
