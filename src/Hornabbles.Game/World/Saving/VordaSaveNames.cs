/*
 * Defines the names under which values are stored, and builds the names that carry two ids. A
 * plain key is stored under its member name, and a key with one id has the id directly behind it,
 * so Item_ with 5 becomes "Item_5". The underscore is thus part of the stored name.
 */
namespace Hornabbles.World;

/// <summary>The member names are the saved keys: renaming one loses players' progress.</summary>
public static class VordaSaveNames
{
    public enum IntKeys { gold, gems, fish, TravelTimes }

    public enum FloatKeys { NonsenseFloat }

    public enum StringKeys { UserName }

    public enum FixedIntKeys
    {
        Item_, Cat_, Mementos_, Room_, CatSlotFilled_, CatSlotStealValue_, CatSlotSkinID_, CatSlotStealType_, CatSlotUnlock_,
        CatSlotRoomOrigin_, CatSlotListCount_, Wereable_, ID_, CatHat_, CatMask_, CatNeck_, CatShoes_, DOGID_,
    }

    public enum FixedFloatKeys { CatSlotTotalSeconds_ }

    public enum FixedStringKeys { CatTimer_ }

    public enum MixedKeys { CatMemento, CatSlotItemList, CatSlotItemValue, RoomItem, Wereables, DogRoom }

    /// <summary>
    /// PairedKey looks rows up without a check, so a MixedKeys member that has no row here throws.
    /// No two rows may hold the same pair in the same order, or their values would overwrite each
    /// other. CatSlotItemList with ids 1 and 0 gives "Cat_1CatSlotStealType_0".
    /// </summary>
    public static readonly IReadOnlyDictionary<MixedKeys, (FixedIntKeys First, FixedIntKeys Second)> MixedFixedIntKeys =
        new Dictionary<MixedKeys, (FixedIntKeys, FixedIntKeys)>
        {
            [MixedKeys.CatMemento] = (FixedIntKeys.Cat_, FixedIntKeys.Mementos_),
            [MixedKeys.CatSlotItemList] = (FixedIntKeys.Cat_, FixedIntKeys.CatSlotStealType_),
            [MixedKeys.CatSlotItemValue] = (FixedIntKeys.Cat_, FixedIntKeys.CatSlotStealValue_),
            [MixedKeys.RoomItem] = (FixedIntKeys.Room_, FixedIntKeys.Item_),
            [MixedKeys.Wereables] = (FixedIntKeys.Wereable_, FixedIntKeys.ID_),
            [MixedKeys.DogRoom] = (FixedIntKeys.Room_, FixedIntKeys.DOGID_),
        };

    /// <summary>The first id follows the first name, so item 5 of room 0 is "Room_5Item_0".</summary>
    public static string PairedKey(MixedKeys key, int firstId, int secondId) =>
        FormattableString.Invariant($"{MixedFixedIntKeys[key].First}{firstId}{MixedFixedIntKeys[key].Second}{secondId}");
}
