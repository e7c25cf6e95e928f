namespace Hornabbles.Minigames;

/// <summary>Mounds come up all over the garden, five at most, each with something buried in it.</summary>
public sealed class Minigame_Dig : Component
{
    const int MostHoles = 5;
    const float MinMoundTime = 0.75f;
    const float MaxMoundTime = 1.5f;

    /// <summary>How long the garden must be left alone before a hand shows where to dig.</summary>
    const float HintSeconds = 5;

    float lastDig;

    public required IReadOnlyList<Node> allHoles { get; init; }

    protected override void OnStart()
    {
        lastDig = Time.Now;
        StartRoutine(Booth.Every(MinMoundTime, MaxMoundTime, RaiseMound));
    }

    /// <summary>One hand at most, on the mound that has waited longest, and only once no mound has been dug for a while.</summary>
    protected override void OnFrame()
    {
        // Indexed loops: a query every frame would leave garbage behind it.
        Minigame_DigHole? oldest = null;
        for (var i = 0; i < allHoles.Count; i++)
        {
            if (Mound(i) is not { } mound)
                continue;
            if (mound.IsDug)
                lastDig = Math.Max(lastDig, mound.LastTap);
            if (mound.IsWaiting && mound.LastTap < (oldest?.LastTap ?? float.MaxValue))
                oldest = mound;
        }
        for (var i = 0; i < allHoles.Count; i++)
        {
            if (Mound(i) is { } mound)
                mound.ShowHand(mound == oldest && Time.Now - lastDig > HintSeconds);
        }
    }

    Minigame_DigHole? Mound(int hole) => allHoles[hole].Active ? allHoles[hole].Get<Minigame_DigHole>() : null;

    void RaiseMound()
    {
        Node[] freeHoles = [.. allHoles.Where(hole => !hole.Active)];
        if (allHoles.Count - freeHoles.Length < MostHoles)
            Dice.Pick(freeHoles).Active = true;
    }
}
