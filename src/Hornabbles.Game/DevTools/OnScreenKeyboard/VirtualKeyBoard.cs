using System.Globalization;

namespace Hornabbles.DevTools;

/// <summary>Edits a copy of a field's text, by its own keys or a real keyboard's, and hands it back when it hides.</summary>
public sealed class VirtualKeyBoard : Component
{
    InputField? InputFieldSelected;

    /// <summary>Whether the letter keys show capitals.</summary>
    bool Minus;

    public required InputField InputFieldDisplay { get; init; }
    public required Node AlphabeticLines { get; init; }
    public required Node NumericLines { get; init; }
    public required Node SymbolsLines { get; init; }

    /// <summary>The field that the last recorded or replayed tap selected.</summary>
    public InputField? richField { get => field.Alive; set; }

    /// <summary>Holds the keyboard and its backdrop, and is active while they show.</summary>
    public Node VkCanvas => Node.Parent!;

    /// <summary>For the field that has the focus; without one nothing happens.</summary>
    public void ShowKeyBoard()
    {
        if (Keyboard.Focus is not InputField selected || selected == InputFieldDisplay)
            return;
        InputFieldSelected = selected;
        (InputFieldDisplay.Text, InputFieldDisplay.MaxLength) = (selected.Text, selected.MaxLength);
        InputFieldDisplay.Alphabet = selected.Alphabet;
        InputFieldDisplay.Placeholder?.Text = selected.Placeholder?.Text ?? "";
        VkCanvas.Active = true;
        InputFieldDisplay.Focus();
    }

    public void HideKeyBoard()
    {
        SetInputFieldSelected();
        InputFieldSelected = null;
        EnableAlphabetic();
        VkCanvas.Active = false;
    }

    public void SetInputFieldSelected() => InputFieldSelected.Alive?.Text = InputFieldDisplay.Text;

    public void AddCharToInput(char character) => InputFieldDisplay.OnText($"{character}");

    public void RemoveChar() => InputFieldDisplay.OnKey(Key.Backspace);

    public void ToogleMayusMinusAllKeys()
    {
        Minus = !Minus;
        var letters = CultureInfo.InvariantCulture.TextInfo;
        foreach (var key in Node.FindAll<KeyboardButtonKey>())
            key.UpdateChar(Minus ? letters.ToUpper(key.Char) : letters.ToLower(key.Char));
    }

    public void EnableAlphabetic() => Show(AlphabeticLines);

    public void EnableNumeric() => Show(NumericLines);

    public void EnableSymbols() => Show(SymbolsLines);

    protected override void OnWake() => InputFieldDisplay.EditingEnded.Join(OnEditingEnded);

    /// <summary>A press on a key takes the focus from the display, which is not the end; Enter and the back key are.</summary>
    void OnEditingEnded(string text)
    {
        if (InputFieldSelected is null)
            return;
        if (Pointer.WentDown)
            InputFieldDisplay.Focus();
        else
            HideKeyBoard();
    }

    void Show(Node layout)
    {
        AlphabeticLines.Active = layout == AlphabeticLines;
        NumericLines.Active = layout == NumericLines;
        SymbolsLines.Active = layout == SymbolsLines;
    }
}
