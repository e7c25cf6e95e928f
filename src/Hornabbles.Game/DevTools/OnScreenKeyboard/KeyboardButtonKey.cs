/*
 * Gives a keyboard button its behaviour: Strike turns the key's role into a call on the
 * VirtualKeyBoard above it. Text, case and layouts are that keyboard's business, while the key
 * keeps only its character and updates its own label.
 */
namespace Hornabbles.DevTools;

public enum KeyRole { None, Char, Backspace, Enter, Mayus, Space, Numbers, Alphabeth, Symbols, Hide }

/// <summary>One key, on a button's node below the keyboard's.</summary>
public sealed class KeyboardButtonKey(KeyRole role, char character = '\0') : Component
{
    public char Char { get; private set; } = role == KeyRole.Space ? ' ' : character;

    /// <summary>
    /// Looked up at each use, because KeyboardScene creates the keys before the keyboard they
    /// belong to exists.
    /// </summary>
    VirtualKeyBoard VirtualKeyBoard => Node.FindAbove<VirtualKeyBoard>()!;

    public void SetChar() => VirtualKeyBoard.AddCharToInput(Char);

    public void SetBack() => VirtualKeyBoard.RemoveChar();

    public void HideKeyboardEvent() => VirtualKeyBoard.HideKeyBoard();

    public void ToogleMinusMayus() => VirtualKeyBoard.ToogleMayusMinusAllKeys();

    public void ToogleCharsNumbers() => VirtualKeyBoard.EnableNumeric();

    public void ToogleCharsSymbols() => VirtualKeyBoard.EnableSymbols();

    public void ToogleCharsAlphabeth() => VirtualKeyBoard.EnableAlphabetic();

    public void UpdateChar(char to)
    {
        // Captions such as "123" and icons stay as they are, whatever character is passed.
        if (role != KeyRole.Char)
            return;
        Char = to;
        Node.Find<Label>()!.Text = $"{to}";
    }

    public void Strike()
    {
        switch (role)
        {
            case KeyRole.Char or KeyRole.Space: SetChar(); break;
            case KeyRole.Backspace: SetBack(); break;
            // Enter sends no character; it closes the keyboard just as Hide does.
            case KeyRole.Enter or KeyRole.Hide: HideKeyboardEvent(); break;
            case KeyRole.Mayus: ToogleMinusMayus(); break;
            case KeyRole.Numbers: ToogleCharsNumbers(); break;
            case KeyRole.Alphabeth: ToogleCharsAlphabeth(); break;
            case KeyRole.Symbols: ToogleCharsSymbols(); break;
        }
    }
}
