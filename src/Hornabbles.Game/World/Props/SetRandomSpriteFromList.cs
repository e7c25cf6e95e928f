/*
 * Draws one sprite at random from the list when the component wakes.
 */
namespace Hornabbles.World;

public sealed class SetRandomSpriteFromList : Component
{
    public required IReadOnlyList<Sprite> spList { get; init; }

    protected override void OnWake() => Node.Get<SpriteRenderer>().Sprite = Dice.Pick(spList);
}
