/*
 * Holds the fixed set of travel slots and answers which are free and which pets are away. It
 * publishes itself on waking, which is how Instance finds it. The slots read their state from the
 * save, so the answers here are worked out anew each time.
 */
namespace Hornabbles.World;

/// <summary>The travel slots of the room pets. The home dog's trips do not use them.</summary>
public sealed class CatSlotsActions : Component
{
    public const int NumberOfSlots = 3;

    public static CatSlotsActions Instance => Engine.Scenes.Instance.Of<CatSlotsActions>();

    public IReadOnlyList<CatSlot> slots { get; } = [.. Enumerable.Range(0, NumberOfSlots).Select(id => new CatSlot(id))];

    public CatSlot GetSlot(int index) => slots[index];

    public int GetTotalFreeSlots() => slots.Count(slot => !slot.OnTheft());

    public bool AreSlotsFull() => GetFreeSlot() is null;

    /// <summary>
    /// The lowest free slot comes first; null means that all are out.
    /// </summary>
    public CatSlot? GetFreeSlot() => slots.FirstOrDefault(slot => !slot.OnTheft());

    /// <summary>
    /// OnTheft must be checked as well, because a cleared slot keeps its last pet id and one never
    /// used reads as 0.
    /// </summary>
    public bool IsCatOutside(int UniqueID) => slots.Any(slot => slot.OnTheft() && slot.GetCatSkinID() == UniqueID);

    protected override void OnWake() => Engine.Scenes.Instance.Publish(this);
}
