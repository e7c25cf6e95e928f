/*
 * Draws the score that MiniGame counts. EnableScoreNodes empties the row for a new session,
 * DrawNode fills a disc for each point, and GotCoin flashes the goal and clears the row when a
 * coin is paid. While enabled, the window also listens for pets that are ready, and disabling it
 * resets the score.
 */
namespace Hornabbles.Minigames;

/// <summary>What lies over a pet mini-game: the score row, its goal, and the picture that says how to play.</summary>
public sealed class MiniGameUI : Component
{
    const float FlashSeconds = 0.15f;

    public static readonly Color CleanColor = Palette.Lavender;
    public static readonly Color FilledColor = Tone.Chosen;

    public required IReadOnlyList<MiniGameNode> ScoreNodes { get; init; }
    public required Box ScoreGoalNode { get; init; }
    public required IReadOnlyList<Sprite> instructionSprites { get; init; }
    public required Image instructionsIMG { get; init; }

    /// <summary>Peeps in when a pet is back from its trip.</summary>
    public required CatFaceUI catFace { get; init; }

    /// <summary>
    /// The remainder keeps the index in range: with three pictures, 1 and 2 pick their own and 3
    /// picks the first.
    /// </summary>
    public void SetInstructions(int value) => instructionsIMG.Sprite = instructionSprites[value % instructionSprites.Count];

    public void EnableScoreNodes(int nodesToEnable)
    {
        foreach (var (index, node) in ScoreNodes.Index())
        {
            node.Node.Active = index < nodesToEnable;
            node.Clean(CleanColor);
        }
    }

    /// <summary>Empties the nodes that the score has not reached.</summary>
    public void ClearNodes()
    {
        // The score is back at 0 before the flash starts, so normally the whole row empties. A
        // point landing during the flash makes it 1, and the first disc stays filled.
        foreach (var node in ScoreNodes.Skip(MiniGame.Score))
            node.Clean(CleanColor);
    }

    /// <summary>
    /// An index past the row draws nothing. That happens on the paying point, which arrives with
    /// index 5 in a row of five.
    /// </summary>
    public void DrawNode(Sprite? sprite, int index) => ScoreNodes.ElementAtOrDefault(index)?.Fill(sprite, FilledColor);

    public void GotCoin() => StartRoutine(GiveCoinAnimation());

    protected override void OnEnable()
    {
        (ScoreGoalNode.Color, catFace.Node.Active) = (CleanColor, false);
        UISlot.OnSlotReady.Join(ShowKitty);
    }

    protected override void OnDisable()
    {
        UISlot.OnSlotReady.Leave(ShowKitty);
        // The score lives in app state, not in this window, so a half-filled row would otherwise
        // carry over.
        MiniGame.Score = 0;
    }

    void ShowKitty(UISlot slot)
    {
        catFace.Node.Active = true;
        // Lets the peep play again for a second pet while the face is already showing.
        catFace.Node.Get<Animator>().Rewind();
        catFace.DrawFaceAndMeow(slot.LinkedCatSlot.GetCatSkinID());
    }

    IEnumerable<Wait> GiveCoinAnimation()
    {
        ScoreGoalNode.Color = FilledColor;
        ScoreGoalNode.Node.Get<TweenCaller>().CallTween(0);
        yield return Wait.Seconds(FlashSeconds);
        ScoreGoalNode.Color = CleanColor;
        ClearNodes();
    }
}
