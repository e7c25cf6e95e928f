namespace Hornabbles.DevTools;

/// <summary>The kit's parts at the smaller size of the tools. Their texts come from anywhere, so none is read for tags.</summary>
public static class ToolKit
{
    public const float Width = 1280;

    /// <summary>The width inside a card.</summary>
    public const float Inner = 1200;

    /// <summary>Of two controls that share a card's row.</summary>
    public const float HalfWidth = (Inner - Gap) / 2;

    public const float RowHeight = Kit.LeastTarget;
    public const float Gap = 16;

    const float TextSize = 46;
    const float ListHeight = 1560;

    /// <summary>A tab's layout: a bar, a scrolling list and perhaps another bar.</summary>
    public static Node Page(Node top, Node list, Node? bottom = null)
    {
        const float Bar = (ListHeight + RowHeight) / 2 + Gap;
        var extra = bottom is null ? RowHeight + Gap : 0;
        return new Node("Page", top.At(0, Bar), Kit.Scroller("List", Width, ListHeight + extra, list).At(0, -extra / 2),
            bottom?.At(0, -Bar));
    }

    public static Node Row(params IEnumerable<SceneObject?> children) => Kit.Row(Gap, children);

    public static Node Column(params IEnumerable<SceneObject?> children) => Kit.Column(Gap, children);

    /// <summary>A well that grows with what is in it.</summary>
    public static Node Card(params IEnumerable<SceneObject?> children) =>
        Kit.Column(0, children).Named("Card").With(new Box(Palette.Lavender, 44));

    /// <summary>The part of a card that is hidden until the card is pressed.</summary>
    public static Node FoldOut(params IEnumerable<SceneObject?> rows) =>
        Column(rows).With(new Node("Margin").Sized(Width, Gap)).Named("FoldOut").Hidden();

    /// <summary>The part of a card that is pressed.</summary>
    public static Node Heading(Action pressed, params IEnumerable<SceneObject?> face) =>
        Kit.Tappable(new Node("Heading", face).Sized(Width, 150), pressed);

    public static Node Text(string text, float width, float height = 70, float size = TextSize, TextAlign align = TextAlign.Left)
    {
        var node = Kit.Text(text, width, height, size).As(out Label label);
        (label.RichText, label.Align) = (false, align);
        return node;
    }

    /// <summary>A second, quieter line.</summary>
    public static Node Note(string text, float width) => Text(text, width, 54, 36).With(new Group { Alpha = 0.75f });

    public static Node Button(string caption, Color tone, Action clicked, float width = 260) =>
        Kit.Tappable(Kit.Plate(caption, tone, width, RowHeight, 50, lip: 16), clicked)
            .With(Text(caption, width - 50, 76, align: TextAlign.Center).At(0, 6));

    /// <summary>A button whose arrow points up or down as it is switched. It holds a <see cref="Toggle"/>.</summary>
    public static Node Arrow(string caption, float width)
    {
        var toggle = new Toggle();
        var button = Button(caption, Tone.Quiet, () => toggle.IsOn = !toggle.IsOn, width).As(out Label label)
            .With(new Node("State", toggle), Kit.Icon("Arrow", 56).Turned(-90).At(width / 2 - 56, 6).As(out var arrow));
        label.Node.Sized(width - 120, 76).X = -30;
        toggle.Changed.Join(isOn => arrow.Rotation = isOn ? 90 : -90);
        return button;
    }

    /// <summary>Holds a <see cref="Toggle"/>.</summary>
    public static Node Check(string name, bool isOn = false)
    {
        var toggle = new Toggle { IsOn = isOn };
        var box = new Node(name, new HitArea(), toggle, new Group(),
            Kit.Plate("Box", Color.White, 92, 92, 28), Kit.Icon("Check", 84).As(out var tick)).Sized(RowHeight, RowHeight);
        tick.Active = isOn;
        toggle.Changed.Join(on => tick.Active = on);
        return box;
    }

    public static Node Labelled(string caption, float width, Node control) =>
        Row(control, Text(caption, width - control.Size.X - Gap));

    /// <summary>Holds an <see cref="InputField"/> that takes only what can be part of a value of that type.</summary>
    public static Node Field(string name, float width, string placeholder = "", string text = "", TypeData type = TypeData.String)
    {
        var node = Kit.Field(name, width, placeholder, RowHeight, TextSize).As(out InputField field);
        field.Text = text;
        field.Alphabet = type switch
        {
            TypeData.Int => "-0123456789",
            TypeData.Float or TypeData.Double => "-0123456789.",
            _ => null,
        };
        return node;
    }

    /// <summary>A toast that the log keeps.</summary>
    public static void Report(string message, bool isLong = false)
    {
        Dialogs.Toast(message, isLong);
        Log.Info(message);
    }

    /// <summary>Puts new entries in a list. The old ones are hidden at once, so that no frame lays out both.</summary>
    public static void Refill(this Node list, IEnumerable<Node> entries)
    {
        foreach (var old in list.Children)
            old.Hidden().Destroy();
        list.With(entries);
    }

    /// <summary>Locks and greys a control that has a <see cref="Group"/>, or frees it.</summary>
    public static void SetUsable(this Group control, bool isUsable) =>
        (control.Interactable, control.Alpha) = (isUsable, isUsable ? 1 : 0.4f);
}
