namespace Hornabbles.Engine.Storage;

/// <summary>The running app's saved keys. Writes reach the disk together at the frame's end.</summary>
public static class Prefs
{
    static PreferenceStore Store => App.Current.Saved;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>False when absent or a zero of any type; whatever else it holds, true.</summary>
    public static bool IsNonZero(string key) => Store.IsNonZero(key);

    /// <summary>Flags are the ints 0 and 1; anything but 1 reads as not set.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    /// <summary>True only once in a save's life: asking sets the flag.</summary>
    public static bool IsFirstTime(string key)
    {
        var isFirst = GetInt(key) == 0;
        SetFlag(key);
        return isFirst;
    }

    /// <summary>Adds to a counter, which stops at the ends of an int rather than wrapping.</summary>
    public static void Add(string key, int amount, int fallback = 0) =>
        SetInt(key, int.CreateSaturating((long)GetInt(key, fallback) + amount));

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
