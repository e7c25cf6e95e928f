namespace Hornabbles.Services;

/// <summary>One row of the list, which hands its game to the views below it.</summary>
public sealed class VordaCrossGameEntry : GameView
{
    protected override void Show(VordaGame shown)
    {
        foreach (var part in Node.FindAll<GameView>().Where(view => view != this))
            part.game = shown;
    }
}
