namespace Hornabbles.Minigames;

/// <summary>Mounds come up all over the garden, five at most, each with something buried in it.</summary>
public sealed class Minigame_Dig : Component
{
    const int MostHoles = 5;
    const float MinMoundTime = 0.75f;
    const float MaxMoundTime = 1.5f;

    public required IReadOnlyList<Node> allHoles { get; init; }

    protected override void OnStart() => StartRoutine(Booth.Every(MinMoundTime, MaxMoundTime, RaiseMound));

    void RaiseMound()
    {
        Node[] freeHoles = [.. allHoles.Where(hole => !hole.Active)];
        if (allHoles.Count - freeHoles.Length < MostHoles)
            Dice.Pick(freeHoles).Active = true;
    }
}
