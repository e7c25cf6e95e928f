/*
 * Runs a waiting game on two moments, the start and the end of the next bite, both drawn by
 * ScheduleNextFish. OnFrame shows the alert and draws anew when a bite has passed; Tap scores if a
 * bite is on and draws anew in either case. A catch is a coin or a fish, and the fish counts only
 * when its particle's callback runs.
 */
namespace Hornabbles.Minigames;

/// <summary>Wait for the bite, and pull before it is over. Pulling early costs only a new wait.</summary>
public sealed class Minigame_FishBurger : MiniGame
{
    const float minTimeBetweenFishes = 3;
    const float maxTimeBetweenFishes = 20;
    const float ShortestBite = 0.25f;
    const float LongestBite = 1.3f;
    const int CoinsIn101 = 9;

    float nextFishTrigger;
    float nextFishLost;

    public override MiniGameController.eMiniGameType type => MiniGameController.eMiniGameType.fishing;

    public required Minigame_FishBurgerPlayer Player { get; init; }
    public required Node Alert { get; init; }

    /// <summary>
    /// Tests only the start. The bite ends because OnFrame or a tap moves nextFishTrigger into the
    /// future.
    /// </summary>
    public bool CanGrabFish => nextFishTrigger < Time.Now;

    public override void InitGame(MiniGameController Controller)
    {
        // Drawn before the base call switches the node on, so no frame sees old or zero times,
        // which would count as a bite.
        ScheduleNextFish();
        base.InitGame(Controller);
        Controller.inputManager.tap.Join(Tap);
    }

    public override void CloseGame()
    {
        base.CloseGame();
        controller?.inputManager.tap.Leave(Tap);
    }

    protected override void OnFrame()
    {
        Alert.Active = CanGrabFish;
        if (nextFishLost < Time.Now)
            ScheduleNextFish();
    }

    void ScheduleNextFish()
    {
        // At time 100, draws of 5 and 0.5 give a bite from 105 to 105.5.
        nextFishTrigger = Time.Now + Dice.Range(minTimeBetweenFishes, maxTimeBetweenFishes);
        nextFishLost = nextFishTrigger + Dice.Range(ShortestBite, LongestBite);
    }

    void Tap()
    {
        SoundManager.Play(CanGrabFish ? eSoundClips.TAP_SQUISHY_RR1_POST : eSoundClips.TAP_DUST_RR1_POST);
        if (CanGrabFish)
            FishScored();
        // Must follow the checks above, since it makes CanGrabFish false. It also keeps one bite
        // from being scored twice.
        ScheduleNextFish();
        Player.PlayPullAnimation();
    }

    void FishScored()
    {
        // Draws of 0 to 8 pay a coin directly and leave the score row alone.
        if (Dice.Range(0, 101) < CoinsIn101)
        {
            AddCoin(Player.Bobber);
            return;
        }
        var fish = ParticleManager.instance.ParticleSprites[(int)ParticleManager.eParticleTarget.fish];
        var origin = ParticleManager.transformWorldToCanvas(Player.Bobber);
        ParticleManager.instance.SpawnParticle(origin, fish, Player.Mouth, () => AddToScore(1, fish));
    }
}
