/*
 * Pays its value into the inventory when tapped, then goes back to the pool. The tap hides the
 * coin and starts a particle, and GiveReward is handed over as that particle's callback.
 */
namespace Hornabbles.Interface;

/// <summary>A coin that lies in the room until it is tapped.</summary>
public sealed class SceneCoin : Component, IClickHandler
{
    public int Value { get; set; } = 1;
    public required IReadOnlyList<eSoundClips> RandomClips { get; init; }

    /// <summary>Raised with where it lay.</summary>
    public Event<Vector2> poopTapped { get; } = new();

    public void OnClick(PointerEvent pointer) => OnTap();

    public void OnTap()
    {
        Node.Active = false;
        ParticleManager.instance.SpawnParticle(Node, ParticleManager.eParticleTarget.coins, GiveReward);
        SoundManager.Play(Dice.Pick(RandomClips));
        poopTapped.Raise(Node.WorldPosition);
    }

    protected override void OnEnable()
    {
        // The flip multiplies the present scale, so a reused coin may turn back again.
        if (Dice.Range(0, 101) < 50)
            Node.Scale *= new Vector2(-1, 1);
    }

    void GiveReward()
    {
        // Must come before ReturnCoin, which sets Value to 0.
        Inventory.AddCoins(Value);
        SceneCoinController.instance.ReturnCoin(this);
        SoundManager.Play(eSoundClips.Coin_get);
    }
}
