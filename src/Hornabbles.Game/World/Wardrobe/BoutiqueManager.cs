/*
 * Finds wearables in four catalogues held in the app's state, and reads and writes in VordaSave
 * what is bought and worn. A wearable goes by two numbers: its type, which is at once the
 * eBoutiqueTypes value and the index into Catalogues, and its place in that catalogue's list.
 * GetWereable, GetCatWear and SetCatWear check the type first, so an undefined one gives null,
 * gives Nothing or saves nothing.
 */
namespace Hornabbles.World;

/// <summary>The wearables: which there are, which are bought, and which each dog wears. A dog is given by its dog key.</summary>
public static class BoutiqueManager
{
    public const int Nothing = -1;

    public static BoutiqueType Horn => Catalogues[(int)eBoutiqueTypes.Horn];
    public static BoutiqueType Eyes => Catalogues[(int)eBoutiqueTypes.Eyes];
    public static BoutiqueType Wings => Catalogues[(int)eBoutiqueTypes.Wings];
    public static BoutiqueType Shirt => Catalogues[(int)eBoutiqueTypes.Shirt];

    /// <summary>In the order of <see cref="eBoutiqueTypes"/>.</summary>
    public static IReadOnlyList<BoutiqueType> Catalogues => App.State<State>().Catalogues;

    public static BoutiqueSObject? GetWereable(int type, int id) => IsType(type) ? Catalogues[type].GetWereable(id) : null;

    public static int GetSObjectID(BoutiqueSObject sObj) =>
        IsType((int)sObj.type) ? Catalogues[(int)sObj.type].Clothes.IndexOf(sObj) : Nothing;

    public static bool IsWereableUnlocked(int type, int id) => VordaSave.GetPairedIntValue(MixedKeys.Wereables, type, id) == 1;

    public static bool IsWereableUnlocked(BoutiqueSObject sObj) => IsWereableUnlocked((int)sObj.type, GetSObjectID(sObj));

    public static void UnlockWereable(int type, int id) => VordaSave.SetPairedIntValue(MixedKeys.Wereables, type, id, 1);

    /// <summary>
    /// The entry is looked for before it is read, so a dog that has none gets Nothing (-1) and not
    /// a number that could pass for a place.
    /// </summary>
    public static int GetCatWear(int type, int CatID) =>
        IsType(type) && VordaSave.HasFixedInt(WornKey(type), CatID) ? VordaSave.GetFixedInt(WornKey(type), CatID) : Nothing;

    public static void SetCatWear(int type, int CatId, int WearId)
    {
        if (IsType(type))
            SaveCatWear((int)WornKey(type), CatId, WearId);
    }

    public static void SaveCatWear(int FixedKey, int CatId, int WearId) =>
        VordaSave.SetFixedInt((FixedIntKeys)FixedKey, CatId, WearId);

    static bool IsType(int type) => Enum.IsDefined((eBoutiqueTypes)type);

    /// <summary>
    /// The worn keys must lie in the order of the types: Shirt is 3, so its key is CatHat_ + 3.
    /// </summary>
    static FixedIntKeys WornKey(int type) => FixedIntKeys.CatHat_ + type;

    sealed class State
    {
        /// <summary>
        /// The order must match eBoutiqueTypes, whose values index this array.
        /// </summary>
        public BoutiqueType[] Catalogues { get; } = [Load("Horns"), Load("Eyes"), Load("Wings"), Load("Shirts")];

        static BoutiqueType Load(string name) => Content.Data<BoutiqueType>($"Boutique/Scriptable/Types/{name}");
    }
}
