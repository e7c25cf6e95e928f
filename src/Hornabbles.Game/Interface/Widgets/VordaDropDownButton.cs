/*
 * One entry of a VordaDropDown: Build makes its tappable slot, EnableButton fills it, and a tap is
 * passed up to the list.
 */
namespace Hornabbles.Interface;

public sealed class VordaDropDownButton : Component
{
    public required Label label { get; init; }
    /// <summary>
    /// The id given to EnableButton, not the position among the buttons.
    /// </summary>
    public int index { get; private set; }

    public static Node Build(float width)
    {
        var slot = Kit.Slot(width, 140, Kit.Text("", width - 60, 100).As(out Label label));
        return Kit.Tappable(slot, slot.Add(new VordaDropDownButton { label = label }).OnTap);
    }

    public void EnableButton(string text, int ID, Color TextColor, Color BgColor)
    {
        (index, label.Color, Node.Get<Box>().Color) = (ID, TextColor, BgColor);
        label.UpdateText(text);
    }

    /// <summary>
    /// The node must sit somewhere below a VordaDropDown, or the tap throws.
    /// </summary>
    public void OnTap() => Node.FindAbove<VordaDropDown>()!.ButtonCall(this);
}
