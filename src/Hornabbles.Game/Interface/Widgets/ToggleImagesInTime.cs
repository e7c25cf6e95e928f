namespace Hornabbles.Interface;

/// <summary>Cycles its image through some pictures, going on from where it was when last shown.</summary>
public sealed class ToggleImagesInTime : Component
{
    Routine? cycle;
    int startItt;

    public required IReadOnlyList<Sprite> images { get; init; }
    public float timeBetweenChanges { get; init; } = 0.5f;

    protected override void OnEnable() => RestartRoutine(ref cycle, Cycle());

    IEnumerable<Wait> Cycle()
    {
        for (; ; startItt++)
        {
            Node.Get<Image>().Sprite = images[startItt % images.Count];
            yield return Wait.Seconds(timeBetweenChanges);
        }
    }
}
