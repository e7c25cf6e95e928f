/*
 * Plays one round after another: StartGame lays out the pockets, a tap lets the ball go, the first
 * pocket touched ends the round, and NextRound starts again after a pause. The pocket contacts are
 * joined once in OnStart and serve all later rounds. canTap opens in StartGame and closes on the
 * tap; isFalling opens on the tap and closes on the first pocket, so a round takes one tap and
 * pays one prize.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>Lucky Drop: a swinging ball is dropped through pegs into one of four prize slots.</summary>
public sealed class MinigameCarnival04 : CarnivalGame
{
    const float PrizeSeconds = 2;

    bool isFalling;

    public required CoinBehaviour coinBehaviour { get; init; }
    public required BounceAnimation ballAnimation { get; init; }
    public required IReadOnlyList<PrizeSlot> slots { get; init; }

    public bool canTap { get; private set; }

    public override void ShowPieces(bool shown) => ballAnimation.Node.Get<Image>().Enabled = shown;

    public void OnTapTable()
    {
        if (!canTap)
            return;
        (canTap, isFalling) = (false, true);
        coinBehaviour.StartPlay();
    }

    protected override void OnStart()
    {
        // Each handler captures its own slot, which is how EndGame learns the pocket that was hit.
        foreach (var slot in slots)
            slot.Pocket.Contacts.TriggerEntered.Join(this, _ => EndGame(slot));
        StartGame();
    }

    void StartGame()
    {
        coinBehaviour.StartCoin();
        ballAnimation.StartIntroAnimation();
        // The list is filled before the loop moves a pocket. A lazy query would read positions
        // that had already changed.
        var places = slots.Select(slot => slot.Pocket.Node.Position).ToList();
        foreach (var slot in slots)
        {
            // A place leaves the list once it is given, so two pockets cannot share one. The
            // places stay the same from round to round, and only their owners change.
            slot.Pocket.Node.Position = Dice.Pick(places);
            places.Remove(slot.Pocket.Node.Position);
            slot.Gift.StartIntroAnimation();
        }
        // Taps during the fall and the prize pause are ignored, because canTap stays false from
        // the tap until this line.
        canTap = true;
    }

    void EndGame(PrizeSlot won)
    {
        // The ball goes on bouncing, and may touch a pocket again.
        if (!isFalling)
            return;
        isFalling = false;
        ballAnimation.StartOutroAnimation();
        foreach (var slot in slots.Where(slot => slot != won))
            slot.Gift.StartOutroAnimation();
        won.Gift.StartBounceAnimation();
        SoundManager.Play(eSoundClips.COIN_POCKET);
        Pay(won);
        StartRoutine(NextRound());
    }

    void Pay(PrizeSlot won)
    {
        if (won.Voice is { } voice)
            SoundManager.Play(voice);
        // The coin slot returns here, so it adds no score and never reaches Celebrate.
        if (won.Points == 0)
        {
            Hub.GiveCoin();
            FlyCoin(won.Gift.Node);
            return;
        }
        Hub.AddScore(won.Points);
        if (Celebrate(won.Points))
            SoundManager.Play(eSoundClips.MINIGAME_SUCCESS);
    }

    IEnumerable<Wait> NextRound()
    {
        yield return Wait.RealSeconds(PrizeSeconds);
        StartGame();
    }
}

/// <param name="Points">0 for the slot that pays a coin.</param>
public sealed record PrizeSlot(Collider Pocket, BounceAnimation Gift, int Points, eSoundClips? Voice);
