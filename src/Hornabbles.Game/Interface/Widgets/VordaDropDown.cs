/*
 * Opens and closes a list of buttons by switching DragArea, whose active state is the only record
 * of being open. A tapped button calls ButtonCall, which raises its id to the listeners and folds
 * the list up.
 */
namespace Hornabbles.Interface;

/// <summary>A list that folds out, and reports the id of the entry that is picked.</summary>
public sealed class VordaDropDown : Component
{
    bool isDogActive;

    public enum eButtonState { Enabled, Disabled, Selected }

    public required Node DragArea { get; init; }
    public required IReadOnlyList<VordaDropDownButton> buttons { get; init; }

    /// <summary>Hidden for as long as the list is open.</summary>
    public Node? dogMask { get; init; }

    public Event<int> OnButtonCall { get; } = new();
    public bool isOpen => DragArea.Active;

    public void OnTap()
    {
        if (isOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        // Read before the mask is hidden; the other way round it would be saved as inactive and
        // Close would not bring it back.
        isDogActive = dogMask is { Active: true };
        dogMask?.Active = false;
        DragArea.Active = true;
    }

    public void Close()
    {
        // Only an open list has a saved state to restore, so closing twice leaves the mask alone.
        if (isOpen)
            dogMask?.Active = isDogActive;
        DragArea.Active = false;
    }

    public void ButtonCall(VordaDropDownButton caller)
    {
        // Listeners run while the list is still open.
        OnButtonCall.Raise(caller.index);
        Close();
    }

    /// <summary>
    /// The index is the place in the list, while ID is the number that OnButtonCall reports for it.
    /// </summary>
    public void SetButton(int index, string text, int ID, eButtonState type)
    {
        var (ink, ground) = type switch
        {
            eButtonState.Selected => (Palette.Plum, Tone.Chosen),
            eButtonState.Disabled => (Palette.Faint, Palette.Lavender),
            _ => (Palette.Plum, Palette.Lavender),
        };
        buttons[index].EnableButton(text, ID, ink, ground);
    }
}
