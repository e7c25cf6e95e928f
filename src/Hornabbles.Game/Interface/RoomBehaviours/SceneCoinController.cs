/*
 * Keeps unused coins on a stack and lends them out to lie in the room. SpawnCoinAtPosition takes
 * one, and the coin returns itself through ReturnCoin after paying out.
 */
namespace Hornabbles.Interface;

/// <summary>The pool of coins that lie in the room. They are its children, so that pool and coins go together.</summary>
public sealed class SceneCoinController : Component
{
    const int PreMadeCoins = 5;
    const float CoinSize = 0.5f;

    readonly Stack<SceneCoin> CoinStack = [];

    public static SceneCoinController instance => Instance.Of<SceneCoinController>();

    /// <summary>
    /// An empty stack makes a new coin, so the pool has no upper limit. The coin comes hidden, and
    /// its value and place are the caller's to set.
    /// </summary>
    public SceneCoin GetCoin() => CoinStack.TryPop(out var coin) ? coin : MakeCoin();

    public void SpawnCoinAtPosition(Vector2 position, int Value)
    {
        // Activation comes last, so that the coin's OnEnable runs with its value and place already
        // set.
        var coin = GetCoin();
        (coin.Value, coin.Node.WorldPosition, coin.Node.Active) = (Value, position, true);
    }

    public void ReturnCoin(SceneCoin coin)
    {
        (coin.Node.Active, coin.Value) = (false, 0);
        CoinStack.Push(coin);
    }

    protected override void OnWake()
    {
        Instance.Publish(this);
        for (var i = 0; i < PreMadeCoins; i++)
            ReturnCoin(MakeCoin());
        RoomController.OnRoomLoaded.Join(ClearCoins);
    }

    void ClearCoins(RoomObject room)
    {
        foreach (var coin in Node.FindAll<SceneCoin>().ToArray())
            ReturnCoin(coin);
    }

    /// <summary>
    /// Made hidden, so a coin waits in the pool until it is spawned.
    /// </summary>
    SceneCoin MakeCoin() => Node.Add(new Node("SceneCoin", new HitArea(), Kit.Icon("Coin", CoinSize)).Sized(0.6f, 0.6f).Hidden())
        .Add(new SceneCoin { RandomClips = [eSoundClips.TAP_POP_RR1_POST, eSoundClips.TAP_POP_RR2_POST] });
}
