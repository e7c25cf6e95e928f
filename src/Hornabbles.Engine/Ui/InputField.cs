/*
 * Turns typed text, keys and clicks into edits of one string, and shows it through a label and a
 * caret node. Focus claims the keyboard and Blur gives it back, also when a late frame finds the
 * focus elsewhere or a press outside the field. Typed text, pastes and a multiline Enter go
 * through OnText, which filters and trims them before Replace splices them in at the caret. The
 * label follows only in Show, on enabling and in late frames.
 */
using System.Globalization;
using Hornabbles.Engine.Device;
using Hornabbles.Engine.Input;
using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

/// <summary>Text that the player types. Tags in it show as they are.</summary>
public sealed class InputField : Control, IClickHandler, ITypingHandler
{
    const float BlinkSeconds = 1;

    string composition = "";
    /// <summary>
    /// Counts chars in Text, from 0 to its length. Setting a different Text moves it to the end, so
    /// it cannot point past a shorter one.
    /// </summary>
    int caret;
    float lastEdit;

    public required Label Label { get; init; }

    /// <summary>A child of the label's node.</summary>
    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; set; } = 4000;
    public bool IsMultiline { get; set; }

    /// <summary>When set, the only letters that can be typed.</summary>
    public string? Alphabet { get; set; }

    /// <summary>Raised whenever the text changes, whoever changes it.</summary>
    public Event<string> Changed { get; } = new();

    /// <summary>Raised when the field gives the keyboard up, for whatever reason.</summary>
    public Event<string> EditingEnded { get; } = new();

    /// <summary>Raised by Enter, after <see cref="EditingEnded"/>.</summary>
    public Event<string> Submitted { get; } = new();

    public Event Clicked { get; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, caret) = (value, value.Length);
            Changed.Raise(value);
        }
    } = "";

    public void Focus() => (Keyboard.Focus, IsFocused, lastEdit) = (this, true, Time.UnscaledNow);

    public void Blur()
    {
        if (!IsFocused)
            return;
        (IsFocused, composition) = (false, "");
        // Another field may have taken the focus already, and must keep it.
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
        EditingEnded.Raise(Text);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        var point = Vector2.Transform(Label.Node.ScreenToLocal(pointer.Position), Label.LayoutToLocal.Inverse);
        // The label may still show a composition that Text lacks, so the index is capped. An
        // unfocused field puts the caret at the end, which is why Focus, which sets IsFocused,
        // comes after.
        caret = IsFocused ? Math.Min(Label.Layout.IndexAt(point), Text.Length) : Text.Length;
        Focus();
        Clicked.Raise();
    }

    public void OnComposition(string text) => composition = text;

    public void OnText(string text)
    {
        composition = "";
        var typed = new StringInfo(string.Concat(text.Where(Accepts)));
        // Counted in text elements: with MaxLength 5 and 3 in Text, 4 typed ones are cut to 2. A
        // full field gives 0 or less and is left alone.
        var fitting = Math.Min(typed.LengthInTextElements, MaxLength - new StringInfo(Text).LengthInTextElements);
        if (fitting > 0)
            Replace(caret, caret, typed.SubstringByTextElements(0, fitting));
    }

    public void OnKey(Key key)
    {
        // The caret moves by whole letters, with their marks.
        var starts = StringInfo.ParseCombiningCharacters(Text);
        // In "e", a combining accent and "a", the starts are 0 and 2, so Backspace at 2 removes
        // both chars of the first letter. At 0 the default of 0 makes it an empty edit, which
        // raises nothing.
        var before = starts.LastOrDefault(start => start < caret);
        var after = starts.FirstOrDefault(start => start > caret, Text.Length);
        lastEdit = Time.UnscaledNow;
        switch (key)
        {
            case Key.Left: caret = before; break;
            case Key.Right: caret = after; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = Text.Length; break;
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Paste: OnText(Machine.Device.Clipboard); break;
            case Key.Back: Blur(); break;
            case Key.Enter when IsMultiline: OnText("\n"); break;
            case Key.Enter: Submit(); break;
        }
    }

    public void Submit()
    {
        // Text is read only after this, so a change made by an EditingEnded listener is what gets
        // submitted.
        Blur();
        Submitted.Raise(Text);
    }

    protected internal override void OnEnable() => Show();

    protected internal override void OnDisable() => Blur();

    protected internal override void OnLateFrame()
    {
        if (Keyboard.Focus != this || (Pointer.WentDown && Pointer.Touches[0].Hit?.IsWithin(Node) != true))
            Blur();
        Show();
    }

    bool Accepts(char letter) => Alphabet?.Contains(letter) ?? (!char.IsControl(letter) || (IsMultiline && letter == '\n'));

    void Replace(int from, int to, string with)
    {
        var edited = Text[..from] + with + Text[to..];
        Text = edited;
        // A listener may have put in a text of its own.
        if (Text == edited)
            caret = from + with.Length;
    }

    void Show()
    {
        (Label.Text, Label.RichText) = (Text.Insert(caret, composition), false);
        Placeholder?.Enabled = Label.Text.Length == 0 && !IsFocused;
        // A key or a focus at 10.0 shows the caret until 10.5 and hides it until 11.0.
        Caret.Active = IsFocused && (Time.UnscaledNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (!Caret.Active)
            return;
        var place = Label.Layout.CaretAt(caret + composition.Length);
        Caret.Position = Vector2.Transform(new(place.MidX, place.MidY), Label.LayoutToLocal);
        Caret.Size = Caret.Size with { Y = place.Height };
    }
}
