namespace Hornabbles.Minigames;

/// <summary>The recipe on the greenhouse wall. An ingredient counts once it has landed in the pot.</summary>
public sealed class RoomPuzzle_Lobby() : CodePuzzle(2, 0, 6, 1, 4, 0)
{
    int closings;

    /// <summary>By code.</summary>
    public required IReadOnlyList<Image> Ingredients { get; init; }

    public required Node Pot { get; init; }
    public required ScaleTweener potTween { get; init; }

    protected override string SolvedEvent => "Puzzle:_Lobby";

    protected override void Take(int code)
    {
        Locked = true;
        var (ingredient, closingsAtThrow) = (Ingredients[code], closings);
        var origin = ParticleManager.transformWorldToCanvas(ingredient.Node);
        ParticleManager.instance.SpawnParticle(origin, ingredient.Sprite, Pot, () =>
        {
            // The flight outlives the window, and must not land in a fresh recipe.
            if (closings == closingsAtThrow)
                AddIngredient(code);
        });
    }

    protected override void Show(Box pearl, int code) => pearl.Node.Find<Image>()!.Sprite = Ingredients[code].Sprite;

    protected override void OnDisable() => closings++;

    void AddIngredient(int code)
    {
        Locked = false;
        base.Take(code);
        potTween.PlayTween();
        SoundManager.Play(eSoundClips.TAP_SQUISHY_RR2_POST);
    }
}
