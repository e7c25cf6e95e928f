/*
 * Runs the ring toss as an endless loop of turns, each waiting for one Hornab's TakeTurn to
 * finish. That routine laughs on until TerminateAnimation is called, so the ring's events are what
 * move the game along: Landed ends the laughing after a hit or a miss, while Scored and Missed
 * bring the reward or the consolation.
 */
namespace Hornabbles.Minigames;

/// <summary>VidiZuzaz: a ring toss. One of six Hornabs comes up in each turn and laughs until the ring has been thrown.</summary>
public sealed class MinigameCarnival03 : CarnivalGame
{
    const int TurnsPerGoldChance = 3;
    const int GoldPercent = 50;
    const float SecondsBetweenTurns = 1;
    const float RingedSeconds = 1;

    static readonly eSoundClips[] missVoices =
    [
        eSoundClips.PET_VOX_AWW_1, eSoundClips.PET_VOX_AWW_2, eSoundClips.PET_VOX_HUH_1, eSoundClips.PET_VOX_HUH_2,
        eSoundClips.PET_VOX_HMM,
    ];

    public required RingBehaviour ring { get; init; }
    public required IReadOnlyList<HornabBehaviour> hornabs { get; init; }
    public required ParticleEmitter correct { get; init; }
    public required ParticleEmitter mistake { get; init; }

    /// <summary>
    /// Hides the ring's group alone; the turns keep running.
    /// </summary>
    public override void ShowPieces(bool shown) => ring.Node.Get<Group>().SetShown(shown);

    protected override void OnStart()
    {
        ring.Scored.Join(Evaluate);
        ring.Missed.Join(Miss);
        ring.Landed.Join(TerminateHornabs);
        StartRoutine(Turns());
    }

    IEnumerable<Wait> Turns()
    {
        for (var round = 1; ; round++)
        {
            // Rounds 3, 6, 9 and so on have an even chance of gold; the others have none.
            var isGold = round % TurnsPerGoldChance == 0 && Dice.Chance(GoldPercent);
            yield return Wait.For(Dice.Pick(hornabs).TakeTurn(isGold));
            yield return Wait.RealSeconds(SecondsBetweenTurns);
        }
    }

    /// <summary>
    /// Reaches all the Hornabs, since Landed does not say whose turn it is. For an idle one it
    /// changes nothing, as TakeTurn sets the flag again.
    /// </summary>
    void TerminateHornabs()
    {
        foreach (var hornab in hornabs)
            hornab.TerminateAnimation();
    }

    void Evaluate(HornabBehaviour hornab)
    {
        if (hornab.IsGold)
        {
            PayCoinSoon(hornab.Node);
        }
        else
        {
            ScoreSoon(1);
            Celebrate(1);
        }
        SoundManager.Play(eSoundClips.MINIGAME_SUCCESS);
        SoundManager.Play(eSoundClips.PET_VOX_YES);
        correct.BurstAt(ring.Node);
        // Ends the laughing a second after the hit, unless the ring lands sooner.
        Delay(RingedSeconds, hornab.TerminateAnimation);
    }

    void Miss()
    {
        SoundManager.Play(Dice.Pick(missVoices));
        mistake.BurstAt(ring.Node);
    }
}
