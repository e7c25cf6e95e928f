/*
 * Builds the foldable card on which a variable is edited, with an editor chosen by the variable's
 * type. Edits are not written to the variable here: MarkAsChanged puts their text into the shared
 * Pending map and ticks the card's toggle. Unticking goes the other way, through OnSelectedToSave,
 * which takes the entry out again. Build joins handlers to the toggle and places its node, so it
 * is meant to run once for each instance.
 */
using static Hornabbles.DevTools.GodModeVarsCheatsUISection;
using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>One variable in the list. It is ticked while it has an edit waiting, and unticking drops the edit.</summary>
public sealed class VariableUIElement(VariableBase variable)
{
    const float ValueWidth = 728;
    const float ClipboardWidth = 220;

    readonly Toggle selected = Check($"{variable.NameVariable}Edited", Pending.ContainsKey(variable)).Get<Toggle>();

    static string Clipboard
    {
        get => Machine.Device.Clipboard;
        set => Machine.Device.Clipboard = value;
    }

    string ValueName => $"{variable.NameVariable}Value";

    public Node Build(bool showsPath, Action<Node> fold)
    {
        // A waiting edit wins over the stored value, so a card that is built again still shows
        // what was typed.
        var text = Pending.GetValueOrDefault(variable) ?? variable.Value;
        var title = (showsPath ? variable.FullPath : variable.NameVariable)
            + (variable.IdType == TypeData.DateTime ? "" : $" ({variable.Value})");
        // A date that does not read is shown as the text it is, so that it can be mended.
        var panel = FoldOut(variable.IdType switch
        {
            TypeData.Bool => BoolEditor(text),
            TypeData.DateTime when SaveText.Read<DateTime>(text) is { } date => DateEditor(date),
            _ => TextEditor(text),
        });
        selected.Changed.Join(OnSelectedToSave);
        // Called once by hand to give the box its first look, as joining alone does not run the
        // handler.
        OnSelectedToSave(selected.IsOn);
        return Card(
            Heading(() => fold(panel), Text(title, 1060).At(-70, 28), Note(variable.Description, 1060).At(-70, -34),
                selected.Node.At(560, 0)),
            panel);
    }

    /// <summary>
    /// Takes a function, not a string, so that the text is read at the press and includes later
    /// edits.
    /// </summary>
    static Node Copy(Func<string> text, string caption = "Copy", float width = ClipboardWidth) =>
        Button(caption, Tone.Quiet, () => Clipboard = text(), width);

    static Node Paste(Action<string> pasted) => Button("Paste", Tone.Quiet, () => pasted(Clipboard), ClipboardWidth);

    /// <summary>
    /// The box is usable only while ticked. A tester can therefore untick it, but it gets ticked by
    /// editing the value.
    /// </summary>
    void OnSelectedToSave(bool isOn)
    {
        selected.Node.Get<Group>().SetUsable(isOn);
        if (!isOn)
            Pending.Remove(variable);
    }

    /// <summary>
    /// The assignments run from left to right, so the edit is in Pending before the toggle's
    /// handlers hear of the tick.
    /// </summary>
    void MarkAsChanged(string text) => (Pending[variable], selected.IsOn) = (text, true);

    Node[] BoolEditor(string text)
    {
        var value = Check(ValueName, SaveText.Read<bool>(text) == true).As(out Toggle toggle);
        var preset = Check("Default", SaveText.Read<bool>(variable.DefaultValue) == true);
        preset.Get<Group>().SetUsable(false);
        toggle.Changed.Join(isOn => MarkAsChanged(SaveText.Of(isOn)));
        return [Row(Labelled("Value", HalfWidth, value), Labelled("Default", HalfWidth, preset))];
    }

    Node[] TextEditor(string text)
    {
        var value = Field(ValueName, ValueWidth, text: text, type: variable.IdType).As(out InputField field);
        // Joined after Field has put in the starting text, so that building the card does not
        // count as an edit.
        field.Changed.Join(MarkAsChanged);
        selected.Changed.Join(isOn =>
        {
            if (isOn)
                return;
            // MarkAsChanged is taken off while the stored value is put back. Otherwise the reset
            // would itself count as an edit, ticking the box again and filling Pending with the
            // old value.
            field.Changed.Leave(MarkAsChanged);
            field.Text = variable.Value;
            field.Changed.Join(MarkAsChanged);
        });
        return
        [
            Row(value, Copy(() => field.Text), Paste(pasted => field.Text = pasted)),
            Row(Text($"Default: {variable.DefaultValue}", ValueWidth),
                Copy(() => variable.DefaultValue, "Copy default", 2 * ClipboardWidth + Gap)),
        ];
    }

    Node[] DateEditor(DateTime date)
    {
        var edited = new Event<DateTime>();
        var controls = Row(
            Button("Day", Color.White, () => Dialogs.PickDate(date, edited.Raise), 420).As(out Label day),
            Button("Time", Color.White, () => Dialogs.PickTime(date, edited.Raise), 292).As(out Label time),
            Field("Seconds", ClipboardWidth, "s", $"{date.Second}", TypeData.Int).As(out InputField seconds),
            Field("Milliseconds", ClipboardWidth, "ms", $"{date.Millisecond}", TypeData.Int).As(out InputField milliseconds));
        ShowDate(date);
        // ShowDate is joined before the marking, because Written reads the day and time from the
        // labels that ShowDate sets.
        edited.Join(ShowDate);
        edited.Join(_ => MarkAsChanged(Written()));
        seconds.Changed.Join(_ => MarkAsChanged(Written()));
        milliseconds.Changed.Join(_ => MarkAsChanged(Written()));
        return [controls, Row(Text($"Default: {variable.DefaultValue}", ValueWidth), Copy(Written), Paste(PasteDate))];

        void ShowDate(DateTime shown)
        {
            // The pickers' lambdas capture this same parameter, so the next pick starts from the
            // date last shown.
            date = shown;
            day.Text = $"{date.Year:0000}-{date.Month}-{date.Day}";
            time.Text = $"{date.Hour}:{date.Minute}";
        }

        // Milliseconds are padded on the left because they follow a decimal point: 45 must become
        // .045, as .45 would mean 450. Empty fields become 0 and 000.
        string Written() => $"{day.Text} {time.Text}:{seconds.Text.PadLeft(1, '0')}.{milliseconds.Text.PadLeft(3, '0')}";

        void PasteDate(string text)
        {
            if (SaveText.Read<DateTime>(text) is not { } pasted)
                return;
            (seconds.Text, milliseconds.Text) = ($"{pasted.Second}", $"{pasted.Millisecond}");
            // Raised last, since it leads to Written, which also reads the seconds and
            // milliseconds. An entry marked while those were being set, still with the old day, is
            // replaced here.
            edited.Raise(pasted);
        }
    }
}
