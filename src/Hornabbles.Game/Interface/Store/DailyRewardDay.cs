namespace Hornabbles.Interface;

/// <summary>One day of the strip of daily gems.</summary>
public sealed class DailyRewardDay(Box back, Image mainSprite) : Component
{
    public void SetUsed(bool isStillToClaim, Sprite sprite) =>
        (back.Color, mainSprite.Sprite) = (isStillToClaim ? Palette.Mint : Palette.Lilac, sprite);
}
