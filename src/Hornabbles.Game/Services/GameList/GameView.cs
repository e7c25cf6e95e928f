namespace Hornabbles.Services;

/// <summary>Shows something of one listed game, and again whenever it is enabled or given another.</summary>
public abstract class GameView : Component
{
    public VordaGame? game
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        if (IsRunning && game is not null)
            Show(game);
    }

    protected abstract void Show(VordaGame shown);

    protected override void OnEnable() => Refresh();
}
