/*
 * Tracks which memento pieces are collected, each saved under its pet and a piece number from 0 to
 * 14. Counts, lists and the draw of a missing piece all filter that range against the save, so
 * nothing here has to be refreshed after an unlock. Pictures are built from templates whose path
 * holds the pet's number in three digits.
 */
namespace Hornabbles.World;

/// <summary>The fifteen pieces of each pet's memento picture.</summary>
public static class MementoManager
{
    public const int MementoLimit = 15;

    const int PetsCounted = 30;

    static IEnumerable<int> Pieces => Enumerable.Range(0, MementoLimit);

    public static bool IsMementoUnlocked(int catId, int piece) =>
        VordaSave.GetPairedIntValue(MixedKeys.CatMemento, catId, piece) != 0;

    public static void UnlockMemento(int catId, int piece) => VordaSave.SetPairedIntValue(MixedKeys.CatMemento, catId, piece, 1);

    public static int GetUnlockedMementoCount(int catId) => Collected(catId).Count();

    public static bool IsMementoFinished(int catId) => GetUnlockedMementoCount(catId) == MementoLimit;

    /// <summary>
    /// Appends to the caller's list without clearing it, so a reused list keeps its earlier
    /// entries.
    /// </summary>
    public static void GetUnlockedMementos(int catId, List<int> unlockedList) => unlockedList.AddRange(Collected(catId));

    /// <summary>The next piece to unlock, drawn among the missing ones; -1 when the picture is whole.</summary>
    public static int GetRandomUnlockedMementoPiece(int catId) =>
        Pieces.Except(Collected(catId)).ToArray() is { Length: > 0 } missing ? Dice.Pick(missing) : -1;

    /// <summary>
    /// Draws from the whole range, pieces already collected included.
    /// </summary>
    public static int GetRandomMemento() => Dice.Range(0, MementoLimit);

    /// <summary>The builder of a pet's memento picture, if it has one.</summary>
    public static Func<Node>? GetMementoPrefab(int id) =>
        Templates.Has(TemplatePath(id)) ? () => Templates.Build(TemplatePath(id)) : null;

    public static string TemplatePath(int id) => $"Prefabs/Mementos/Memento_{id:000}";

    /// <summary>
    /// Only pets 0 to 29 that are unlocked count; pieces saved for a locked pet are left out, here
    /// and in the total.
    /// </summary>
    public static Dictionary<string, int> GetUnlockedMementos() => Enumerable.Range(0, PetsCounted)
        .Where(CatManager.IsCatUnlocked)
        .SelectMany(Collected, (cat, piece) => PairedKey(MixedKeys.CatMemento, cat, piece))
        .ToDictionary(key => key, _ => 1);

    public static int GetTotalMementos() => GetUnlockedMementos().Count;

    static IEnumerable<int> Collected(int catId) => Pieces.Where(piece => IsMementoUnlocked(catId, piece));
}
