/*
 * Copies the plain keys out of VordaSave into three dictionaries, and writes them back through its
 * setters. VordaSave turns the record into text and back.
 */
namespace Hornabbles.World;

/// <summary>A snapshot of the plain keys that are not zero or empty.</summary>
public sealed record VordaSaveRaw(
    Dictionary<IntKeys, int> IntKeys, Dictionary<FloatKeys, float> FloatKeys, Dictionary<StringKeys, string> StringKeys)
{
    public static VordaSaveRaw FillUsingCurrentData() => new(
        Gather<IntKeys, int>(VordaSave.GetInt, 0),
        Gather<FloatKeys, float>(VordaSave.GetFloat, 0),
        Gather<StringKeys, string>(VordaSave.GetString, ""));

    public void LoadUsingFilledData()
    {
        Apply(IntKeys, VordaSave.SetInt);
        Apply(FloatKeys, VordaSave.SetFloat);
        Apply(StringKeys, VordaSave.SetString);
    }

    static Dictionary<TKey, T> Gather<TKey, T>(Func<TKey, T> read, T nothing) where TKey : struct, Enum =>
        Enum.GetValues<TKey>().Where(key => !Equals(read(key), nothing)).ToDictionary(key => key, read);

    /// <summary>
    /// Writes just the keys that the snapshot holds. One that was zero or empty when it was taken
    /// is absent and keeps its present value: with gold left out, 50 gold now stays 50.
    /// </summary>
    static void Apply<TKey, T>(Dictionary<TKey, T> values, Action<TKey, T> write) where TKey : struct, Enum
    {
        foreach (var key in Enum.GetValues<TKey>().Where(values.ContainsKey))
            write(key, values[key]);
    }
}
