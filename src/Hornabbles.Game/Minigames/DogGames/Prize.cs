namespace Hornabbles.Minigames;

/// <summary>What the dog games hand out: mostly a bone, worth a point, and now and then a coin.</summary>
public sealed class Prize(Image picture) : Component
{
    const int CoinPercent = 20;

    bool isCoin;

    public static Node Build(float size) =>
        new Node("Prize", new Image()).As(out Image picture).With(new Prize(picture)).Sized(size, size);

    public void Roll()
    {
        isCoin = Dice.Chance(CoinPercent);
        picture.Sprite = isCoin ? Content.Sprite("Icons/Coin") : Booth.Sprite("Bone");
        Node.Scale = new(isCoin ? 0.72f : 1);
    }

    public void Pay()
    {
        if (isCoin)
            MinigameManager.instance.GiveCoin();
        else
            MinigameManager.instance.AddScore(1);
    }
}
