/*
 * Builds the node tree of the on-screen keyboard: a display field above three key layouts, of
 * which only the letters start visible. Build gives the layouts to a VirtualKeyBoard on the panel,
 * and the keys find it there when struck. Layout makes the rows from strings, and Cap joins each
 * button to its KeyboardButtonKey.
 */
namespace Hornabbles.DevTools;

public static class KeyboardScene
{
    /// <summary>
    /// The widths make rows equally long: ten keys and nine gaps take 1348, as do two wide keys,
    /// seven letters and eight gaps, or 192 + 192 + 660 + 268 and three gaps. Change one and the
    /// others must follow.
    /// </summary>
    const float KeyWidth = 124;
    const float KeyHeight = 150;
    const float WideKey = 192;
    const float Gap = 12;
    const float Height = 1000;

    /// <summary>The keyboard over its backdrop, a tap on which hides it.</summary>
    public static Node Build()
    {
        var panel = Kit.Panel(Canvas.Width, Height,
            Kit.Field("KeyboardDisplay", 1300).At(0, 360).As(out InputField display),
            Layout("qwertyuiop", "asdfghjklñ", "zxcvbnm", Special(KeyRole.Mayus, "aA"), Special(KeyRole.Numbers, "123"))
                .As(out var letters),
            Layout("1234567890", "-/:;()$&@\"", ".,?!'_#", Special(KeyRole.Symbols, "#+="), Special(KeyRole.Alphabeth, "abc"))
                .Hidden().As(out var numbers),
            Layout("[]{}#%^*+=", "_\\|~<>€£¥`", ".,?!'¿¡", Special(KeyRole.Numbers, "123"), Special(KeyRole.Alphabeth, "abc"))
                .Hidden().As(out var symbols));
        // Comes after the panel's children, whose As calls supply the field and the layouts.
        var keyboard = panel.Add(new VirtualKeyBoard
        {
            InputFieldDisplay = display,
            AlphabeticLines = letters,
            NumericLines = numbers,
            SymbolsLines = symbols,
        });
        return new Node("Keyboard",
            Kit.Shade(0.35f).Named("BackgroundPanel").With(new Button(keyboard.HideKeyBoard)),
            panel.At(0, (Height - Canvas.Height) / 2));
    }

    /// <summary>
    /// Layouts share one position, so only one should show at a time. The two nodes passed in are
    /// the keys that differ: symbols, for example, are reached from the numbers.
    /// </summary>
    static Node Layout(string top, string middle, string bottom, Node shift, Node otherLayout) => Kit.Column(Gap * 1.5f,
        Kit.Row(Gap, top.Select(Letter)),
        Kit.Row(Gap, middle.Select(Letter)),
        Kit.Row(Gap, [shift, .. bottom.Select(Letter), Special(KeyRole.Backspace, Kit.Icon("Arrow", 80).Scaled(-1, 1))]),
        Kit.Row(Gap,
            otherLayout,
            Special(KeyRole.Hide, Kit.Icon("Arrow", 80).Turned(-90)),
            Cap("Space", new(KeyRole.Space), Color.White, 660, null),
            Cap("Enter", new(KeyRole.Enter), Tone.Go, 268, Kit.Icon("Check", 90)))).At(0, -80);

    static Node Letter(char letter)
    {
        var face = Kit.Text($"{letter}", KeyWidth - 30, 110, 68).As(out Label label);
        // Keys such as < and > must appear as themselves and not be read as markup.
        label.RichText = false;
        return Cap($"Key_{letter}", new(KeyRole.Char, letter), Color.White, KeyWidth, face);
    }

    static Node Special(KeyRole role, string caption) => Special(role, Kit.Title(caption, WideKey - 40, 90, 58));

    static Node Special(KeyRole role, Node face) => Cap($"{role}", new(role), Tone.Quiet, WideKey, face);

    /// <summary>
    /// The same key object is the tap's target and a component of the node. A null face leaves the
    /// cap blank, as on the space bar.
    /// </summary>
    static Node Cap(string name, KeyboardButtonKey key, Color tone, float width, Node? face) =>
        Kit.Tappable(Kit.Plate(name, tone, width, KeyHeight, 34, lip: 16), key.Strike).With(key, face?.At(0, 8));
}
