namespace Hornabbles.World;

/// <summary>A treat of three bites, which waits for as long as they take.</summary>
public sealed class CatFeedInteraction() : CareOverlay(eCatInteraction.Feed)
{
    const int Bites = 3;

    int FoodValue;

    public override float Remaining => (float)FoodValue / Bites;

    public void StartFeeding(ICareTarget target, Action? ended) => Begin(target, ended);

    protected override void Prepare() => Leave(Bites);

    protected override void OnHit()
    {
        Leave(FoodValue - 1);
        SoundManager.Play(eSoundClips.Chomp);
    }

    void Leave(int bites) => (FoodValue, Tool.Sprite) = (bites, Content.Sprite($"Care/Treat_{bites}"));
}
