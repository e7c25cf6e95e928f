namespace Hornabbles.DevTools;

/// <summary>Pays for five slow taps on its node. It has no gate, so it belongs in test scenes only.</summary>
public sealed class HiddenTapCheat : Component, IClickHandler
{
    const float LeastGap = 3;
    const float Penalty = 10;
    const int PayingTap = 5;

    int taps;
    float lastTap;

    public void OnClick(PointerEvent pointer) => TapPlusOne();

    public void TapPlusOne()
    {
        if (Time.Now <= lastTap + LeastGap)
        {
            (taps, lastTap) = (0, Time.Now + Penalty);
            return;
        }
        (taps, lastTap) = (taps + 1, Time.Now);
        if (taps != PayingTap)
            return;
        Inventory.AddCoins(5000);
        Inventory.AddGem(100);
    }
}
