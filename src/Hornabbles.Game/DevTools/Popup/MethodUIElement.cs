/*
 * Turns a cheat's description into a card whose editors match its parameter types. Pressing the
 * heading folds the panel through the caller's function and resets the editors. Apply reads each
 * editor, and invokes the cheat only if all of them gave a value. An editor is a row with two
 * closures, one to read it and one to reset it, so Build needs no knowledge of the controls
 * inside.
 */
using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>One cheat in the list: it folds out into an editor for each parameter, and a button that runs it.</summary>
public static class MethodUIElement
{
    const float EditorWidth = 800;

    public static Node Build(CheatMethodInfo cheat, Action<Node> fold)
    {
        // Made into an array because the panel, Apply and Reset have to share the same editors; a
        // lazy query would build new fields each time it is read.
        var editors = cheat.parameters.Select(EditorFor).ToArray();
        var panel = FoldOut([.. editors.Select(editor => editor.Row), Button("Apply", Tone.Go, Apply, 400)]);
        return Card(Heading(Press, Text(cheat.methodName, Inner).At(0, 28), Note(cheat.methodDescription, Inner).At(0, -34)),
            panel);

        void Press()
        {
            fold(panel);
            Reset();
        }

        void Apply()
        {
            var values = editors.Select(editor => editor.Read()).OfType<object>().ToArray();
            // An editor without a value reads as null and is dropped by OfType. With one of three
            // unreadable, 2 < 3 ends it here: the cheat isn't run and what was typed stays.
            if (values.Length < editors.Length)
                return;
            CheatMethodInvoker.Invoke(CheatMethodInvoker.GetInvokeInfo(cheat, values));
            Reset();
        }

        void Reset() => Array.ForEach(editors, editor => editor.Reset());
    }

    static ParameterUIElement EditorFor(CheatMethodInfo.ParameterInfo parameter)
    {
        var title = Text(parameter.name, Inner - EditorWidth - Gap);
        // Types are matched by their runtime names, such as "Int32". The "macro" arm must precede
        // the general String one, as the first match wins. A type not listed gets a field that
        // reads as null whatever is typed, so Apply never runs that cheat.
        return parameter.type switch
        {
            nameof(Boolean) => Ticked(),
            nameof(Int32) => Typed(TypeData.Int, "int", "0", text => SaveText.Read<int>(text)),
            nameof(Double) => Typed(TypeData.Double, "double", "0", text => SaveText.Read<double>(text)),
            nameof(Single) => Typed(TypeData.Float, "float", "0", text => SaveText.Read<float>(text)),
            nameof(String) when parameter.name == "macro" => Lines(),
            nameof(String) => Typed(TypeData.String, "string", "", text => text),
            _ => Typed(TypeData.String, "", "", _ => null),
        };

        // A toggle has a value in either position, so this editor can't hold Apply back.
        ParameterUIElement Ticked() => new(
            Row(title, Labelled("", EditorWidth, Check($"{parameter.name}Value").As(out Toggle toggle))),
            () => toggle.IsOn,
            () => toggle.IsOn = false);

        ParameterUIElement Lines()
        {
            var box = Kit.Field($"{parameter.name}Value", EditorWidth, "one action a line", 4 * RowHeight, 40)
                .As(out InputField field);
            (field.IsMultiline, field.MaxLength) = (true, int.MaxValue);
            return new(Row(title, box), () => field.Text, () => field.Text = "");
        }

        // The preset is both the first text and what Reset puts back.
        ParameterUIElement Typed(TypeData type, string placeholder, string preset, Func<string, object?> read) => new(
            Row(title, Field($"{parameter.name}Value", EditorWidth, placeholder, preset, type).As(out InputField field)),
            () => read(field.Text),
            () => field.Text = preset);
    }

    /// <param name="Read">Gives null while what is typed is no value.</param>
    sealed record ParameterUIElement(Node Row, Func<object?> Read, Action Reset);
}
