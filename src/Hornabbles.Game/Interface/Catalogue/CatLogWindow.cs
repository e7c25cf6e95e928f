namespace Hornabbles.Interface;

/// <summary>The loaded room's dogs, the owned ones first. The boutique has a second one, to pick its model.</summary>
public sealed class CatLogWindow : Component
{
    public const int NoDog = -1;

    public required Carousel pages { get; init; }
    public required Label CatCountLabel { get; init; }
    public required Node dogsComplete { get; init; }

    /// <summary>Steps aside while a profile is open.</summary>
    public required Group catlogGrid { get; init; }

    public required Action<int> Picked { get; init; }

    /// <summary>The dog bought last, which is marked during one opening only.</summary>
    public int NewDog { get; private set; }

    protected override void OnEnable()
    {
        var owned = CatManager.UnlockedCats;
        NewDog = Prefs.GetInt(ZEZ_NewDog.JustBoughtKey, NoDog);
        CatCountLabel.Text = $"{owned.Count}/{CatManager.MaxCats}";
        dogsComplete.Active = owned.Count == CatManager.MaxCats;
        pages.Open(Carousel.PagesFor(CatManager.MaxCats, CatLogPage.totalSlots));
    }

    protected override void OnFrame()
    {
        var isShown = !PopUpManager.instance.IsOpen(PopUp.Profile);
        // The profile may have renamed a dog, or made it the home dog.
        if (isShown && !catlogGrid.Interactable)
            pages.Redraw();
        catlogGrid.SetShown(isShown);
    }
}
