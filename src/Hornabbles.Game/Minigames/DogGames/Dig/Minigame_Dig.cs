namespace Hornabbles.Minigames;

/// <summary>Mounds come up all over the garden, five at most, each with something buried in it.</summary>
public sealed class Minigame_Dig : Component
{
    const int MostHoles = 5;

    public required IReadOnlyList<Node> allHoles { get; init; }

    protected override void OnStart() => StartRoutine(RaiseMounds());

    IEnumerable<Wait> RaiseMounds()
    {
        while (true)
        {
            Node[] freeHoles = [.. allHoles.Where(hole => !hole.Active)];
            if (allHoles.Count - freeHoles.Length < MostHoles)
                Dice.Pick(freeHoles).Active = true;
            yield return Wait.Seconds(Dice.Range(0.75f, 1.5f));
        }
    }
}
