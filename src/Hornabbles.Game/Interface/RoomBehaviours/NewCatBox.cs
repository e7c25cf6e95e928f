/*
 * Opens the new-pet window in free mode when tapped, and disappears for good once a pet is
 * unlocked.
 */
namespace Hornabbles.Interface;

/// <summary>A box with a free room pet, for a player who has bought none yet.</summary>
public sealed class NewCatBox(int uniqueCatBoxID) : SpecialRoomItem, IClickHandler
{
    string TakenKey => $"CatBox_{uniqueCatBoxID}";

    public void OnClick(PointerEvent pointer) => OnTap();

    public void OnTap()
    {
        // Leaving first keeps a single subscription however often the box is tapped.
        CatManager.CatUnlocked.Leave(Redeem);
        CatManager.CatUnlocked.Join(Redeem);
        ZEZ_NewCat.isFree = true;
        ZEZManager.instance.zezNewCat.Node.Active = true;
    }

    protected override void OnWake()
    {
        // Pet 0 is not checked, so owning it alone keeps the box.
        if (Prefs.Has(TakenKey)
            || Enumerable.Range(1, CatManager.MaxCats - 1).Any(pet => VordaSave.HasFixedInt(FixedIntKeys.Cat_, pet)))
            DisableItem();
    }

    void Redeem(int pet)
    {
        CatManager.CatUnlocked.Leave(Redeem);
        Prefs.SetFlag(TakenKey);
        DisableItem();
    }
}
