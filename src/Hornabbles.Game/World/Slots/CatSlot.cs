/*
 * Reads and writes the state of one travel slot, identified by its id. The return time lies in
 * DateEvents under SlotKey, where NotSet marks a free slot; the pet, its room of origin, the
 * trip's length and the loot lie in VordaSave. Setting a date occupies the slot and raises
 * CatSendToSteal, and ClearSlot frees it. The loot is a counted list: the entries are stored by
 * index, and a separate count says how many are valid.
 */
namespace Hornabbles.World;

/// <summary>One travel slot as the save has it: free, out on a trip, or ready to be opened.</summary>
public sealed class CatSlot(int iD, bool isUnlocked = true)
{
    static readonly TimeSpan LastStretch = TimeSpan.FromMinutes(10);

    public string SlotKey { get; } = $"{FixedStringKeys.CatTimer_}{iD}";
    public Event CatSendToSteal { get; } = new();

    public DateTime GetDate() => DateEvents.GetDate(SlotKey);

    /// <summary>
    /// The date is stored first because GetSpan reads it back: one 90 minutes ahead gives about
    /// 5400 total seconds. Listeners run inside this call, so what they read from the slot must be
    /// stored before it.
    /// </summary>
    public void SetDate(DateTime dateTime)
    {
        DateEvents.UpdateDatePair(SlotKey, dateTime);
        VordaSave.SetFixedFloat(FixedFloatKeys.CatSlotTotalSeconds_, iD, (float)GetSpan().TotalSeconds);
        if (OnTheft())
            CatSendToSteal.Raise();
    }

    /// <summary>
    /// Leaves the pet, its room and the loot list stored, and raises no event, since OnTheft is
    /// then false.
    /// </summary>
    public void ClearSlot() => SetDate(DateEvents.NotSet);

    public bool OnTheft() => GetDate() != DateEvents.NotSet;

    /// <summary>True of a free slot too.</summary>
    public bool IsReady() => GetDate() < Clock.Now;

    /// <summary>
    /// Has no lower bound, so it is also true when the time is up and when the slot is free.
    /// </summary>
    public bool IsReturing() => GetSpan() < LastStretch;

    public TimeSpan GetSpan() => GetDate() - Clock.Now;

    public float GetTotalSpanSeconds() => VordaSave.GetFixedFloat(FixedFloatKeys.CatSlotTotalSeconds_, iD);

    public string GetTimeLeft() =>
        GetSpan().TotalSeconds is > 0 and var seconds ? LanguageForm.Current.Number(seconds, "###,###") : "0";

    public float GetRawTimeLeft() => (float)Math.Max(0, GetSpan().TotalSeconds);

    /// <summary>
    /// Drops the fraction, so 59.9 seconds gives 59, and a free or finished slot gives 0.
    /// </summary>
    public int GetTimeLeftInt() => (int)Math.Max(0, GetSpan().TotalSeconds);

    /// <summary>True of all three slots of the game.</summary>
    public bool IsUnlocked() => isUnlocked;

    public void Unlock() => VordaSave.SetFixedInt(FixedIntKeys.CatSlotUnlock_, iD, 1);

    public int GetCatSkinID() => VordaSave.GetFixedInt(FixedIntKeys.CatSlotSkinID_, iD);

    public void SetCatSkinID(int value) => VordaSave.SetFixedInt(FixedIntKeys.CatSlotSkinID_, iD, value);

    public string GetCatName() => LanguageWizard.GetCatName(GetCatSkinID());

    public int GetRoomOrigin() => VordaSave.GetFixedInt(FixedIntKeys.CatSlotRoomOrigin_, iD);

    public void SetRoomOrigin(int value) => VordaSave.SetFixedInt(FixedIntKeys.CatSlotRoomOrigin_, iD, value);

    public int GetStealListCount() => VordaSave.GetFixedInt(FixedIntKeys.CatSlotListCount_, iD);

    public void SetStealListCount(int value) => VordaSave.SetFixedInt(FixedIntKeys.CatSlotListCount_, iD, value);

    /// <summary>
    /// Resets the count alone. The old entries stay stored until later loot overwrites them.
    /// </summary>
    public void ClearStealList() => SetStealListCount(0);

    /// <summary>
    /// The count is the next free index, and is raised after both halves are written, so it does
    /// not cover an unfinished entry. With a count of 2 the loot goes to index 2 and the count
    /// becomes 3.
    /// </summary>
    public void AddStealObject(eTheftTypes kind, int value)
    {
        var index = GetStealListCount();
        VordaSave.SetPairedIntValue(MixedKeys.CatSlotItemList, iD, index, (int)kind);
        VordaSave.SetPairedIntValue(MixedKeys.CatSlotItemValue, iD, index, value);
        SetStealListCount(index + 1);
    }

    public eTheftTypes GetStealObject(int index) =>
        (eTheftTypes)VordaSave.GetPairedIntValue(MixedKeys.CatSlotItemList, iD, index);

    public int GetStealValue(int index) => VordaSave.GetPairedIntValue(MixedKeys.CatSlotItemValue, iD, index);

    /// <summary>
    /// Builds a new list on each call, so changing it does not change the save.
    /// </summary>
    public List<(eTheftTypes Kind, int Value)> GetStealList()
    {
        List<(eTheftTypes, int)> loot = [];
        for (var index = 0; index < GetStealListCount(); index++)
        {
            Log.Info($"ITEM ID::: {GetStealValue(index)}");
            loot.Add((GetStealObject(index), GetStealValue(index)));
        }
        return loot;
    }
}
