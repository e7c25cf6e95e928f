namespace Hornabbles.Minigames;

/// <summary>Reports a press the moment it lands, which is what a game of timing needs.</summary>
public sealed class TapArea(Action<PointerEvent> pressed) : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => pressed(pointer);
}
