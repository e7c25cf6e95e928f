/*
 * Puts dialogs, toasts, option lists and date or time pickers on a layer of their own, kept across
 * scene loads. Show builds the common dialog of title, body and answer buttons, and Pick reuses it
 * with wheels as the body. Choose lays out its own scrolling list. Their buttons end in Close,
 * which removes the dialog before the chosen action runs, while toasts remove themselves after a
 * delay.
 */
namespace Hornabbles.Interface;

/// <summary>A dialog's button. The dialog closes before <paramref name="Chosen"/> runs.</summary>
public sealed record Answer(string Caption, Action? Chosen = null);

/// <summary>What a phone's system would show over the game: dialogs, toasts and pickers. They outlive scene loads.</summary>
public static class Dialogs
{
    const float TextWidth = 1040;
    const float ShortToast = 2;
    const float LongToast = 3.5f;

    static Node Layer => App.State<State>().Layer;

    /// <summary>The last answer is the one to go on with.</summary>
    public static Node Show(string title, string message, params Answer[] answers) => Show(title, Paragraph(message), answers);

    public static Node Show(string title, Node body, params Answer[] answers)
    {
        var dialog = new Node("Dialog", new BackKeyTrap(), Kit.Shade());
        // The buttons share 1100 less the gaps between them, 520 at most: a single answer gets
        // 520, and three get a third each of 1100 less two gaps.
        var width = MathF.Min(520, (TextWidth + 60 - (answers.Length - 1) * Kit.Gap) / answers.Length);
        var buttons = answers.Select((answer, index) => Kit.Button(
            answer.Caption, index == answers.Length - 1 ? Tone.Go : Tone.Quiet, () => Close(dialog, answer.Chosen), width));
        var content = Kit.Column(title.Length > 0 ? Kit.Text(title, TextWidth, 150, 76) : null, body, Kit.Row(buttons));
        // Arranged at once, because the panel's height is taken from content.Size on the next
        // line.
        content.Get<StackLayout>().Arrange();
        dialog.Add(Kit.Popping("Box", Kit.Panel(Kit.WindowWidth, content.Size.Y + 190, content.At(0, 14)))).Active = true;
        return Layer.Add(dialog);
    }

    /// <summary>Plain text, as tall as it needs to be.</summary>
    public static Node Paragraph(string text)
    {
        var node = Kit.Text(text, TextWidth, 1300, 54).As(out Label label);
        // Markup in the text shows as typed. This comes before InkHeight is read, so the height
        // fits the text as it will be drawn.
        label.RichText = false;
        return node.Sized(TextWidth, label.InkHeight + 70);
    }

    public static void Toast(string message, bool isLong = false)
    {
        var text = Paragraph(message);
        var toast = Kit.Bubble(TextWidth + 120, text.Size.Y + 30, new Group(), text).Named("Toast");
        App.State<State>().Toasts.Add(toast);
        // The toast's own Group runs the timer that destroys it.
        toast.Get<Group>().Delay(isLong ? LongToast : ShortToast, toast.Destroy);
    }

    public static void Choose(IReadOnlyList<string> options, int current, Action<int> picked)
    {
        // Made empty first, because the option buttons need the node to close it.
        var dialog = new Node("Choice");
        var rows = Kit.Column(16, options.Select((option, index) => Kit.Button(
            option, index == current ? Tone.Chosen : Tone.Quiet, () => Close(dialog, () => picked(index)), TextWidth)));
        // The list is as tall as its options up to 1700, and scrolls beyond that.
        var height = MathF.Min(1700, options.Count * (Kit.ButtonHeight + 16));
        Layer.Add(dialog.With(
            new BackKeyTrap(() => Close(dialog)),
            Kit.Shade().With(new Button(() => Close(dialog))),
            Kit.Panel(Kit.WindowWidth - 60, height + 170, Kit.Scroller("Options", TextWidth + 40, height, rows).At(0, 12))));
    }

    /// <summary>
    /// A month step keeps to the days that exist: 31 January goes to the last day of February, and
    /// stepping back gives that day in January, not the 31st.
    /// </summary>
    public static void PickDate(DateTime from, Action<DateTime> picked) => Pick(from, picked,
        ("yyyy", (date, by) => date.AddYears(by)),
        ("MM", (date, by) => date.AddMonths(by)),
        ("dd", (date, by) => date.AddDays(by)));

    /// <summary>
    /// TimeOnly wraps at midnight and the date stays put: 23:30 plus an hour is 00:30 on the same
    /// day. A minute step from 10:59 carries to 11:00.
    /// </summary>
    public static void PickTime(DateTime from, Action<DateTime> picked) => Pick(from, picked,
        ("HH", (date, by) => date.Date.Add(TimeOnly.FromDateTime(date).AddHours(by).ToTimeSpan())),
        ("mm", (date, by) => date.Date.Add(TimeOnly.FromDateTime(date).AddMinutes(by).ToTimeSpan())));

    static void Pick(DateTime date, Action<DateTime> picked, params (string Format, Func<DateTime, int, DateTime> Step)[] wheels)
    {
        var changed = new Event();
        // The starting date is held between 1970 and the end of 8999, which leaves the year wheel
        // a thousand years before AddYears would throw.
        date = new DateTime(Math.Clamp(date.Ticks, DateTime.UnixEpoch.Ticks, DateTime.MaxValue.AddYears(-1000).Ticks));
        Show("", Kit.Row(wheels.Select(Wheel)), new Answer("Cancel"), new Answer("Ok", () => picked(date)));
        // The labels start empty and join the event while the wheels are built, so this first
        // raise comes after Show.
        changed.Raise();

        Node Wheel((string Format, Func<DateTime, int, DateTime> Step) wheel)
        {
            var value = Kit.Text("", 300, 130, 90).As(out Label label);
            changed.Join(() => label.Text = date.ToString(wheel.Format, System.Globalization.CultureInfo.InvariantCulture));
            return Kit.Column(10, Arrow(1), value, Arrow(-1));

            Node Arrow(int by) => Kit.ArrowButton(by, () =>
            {
                // The wheels and the Ok answer share this one captured date, so a carry from one
                // wheel shows on the others.
                date = wheel.Step(date, by);
                changed.Raise();
            }).Turned(90).Named($"{wheel.Format}{by:+0;-0}");
        }
    }

    static void Close(Node dialog, Action? then = null)
    {
        dialog.Active = false;
        dialog.Destroy();
        then?.Invoke();
    }

    sealed class State
    {
        /// <summary>
        /// Property initializers run before the constructor's body, so Layer and Toasts both exist
        /// here.
        /// </summary>
        public State() => Stage.Current.KeepAcrossLoads(Layer.With(Toasts));

        public Node Layer { get; } = Canvas.Create("Dialogs", Layers.System);
        public Node Toasts { get; } = Kit.Column(20).Named("Toasts").Pivoted(0.5f, 0).At(0, -1000).Sorted(1);
    }
}
