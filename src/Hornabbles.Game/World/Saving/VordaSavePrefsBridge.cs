/*
 * Stores the values of VordaSave in Prefs by turning each enum key into a text key. Plain keys use
 * the member name, keys with an id go through Key, and paired keys go through PairedKey. It keeps
 * no values of its own, so reads and writes go directly to Prefs, and ids are not checked for
 * range.
 */
namespace Hornabbles.World;

public sealed class VordaSavePrefsBridge : VordaSaveBridge
{
    /// <summary>
    /// Shares one store with the live values, so no plain key may have this name, or it would
    /// overwrite the snapshot.
    /// </summary>
    const string SnapshotKey = "SD";

    public override void SetInt(IntKeys key, int value) => Prefs.SetInt(key.ToString(), value);
    public override int GetInt(IntKeys key) => Prefs.GetInt(key.ToString());
    public override void SetFixedInt(FixedIntKeys key, int id, int value) => Prefs.SetInt(Key(key, id), value);
    public override int GetFixedInt(FixedIntKeys key, int id) => Prefs.GetInt(Key(key, id));
    public override bool HasFixedInt(FixedIntKeys key, int id) => Prefs.Has(Key(key, id));
    public override float GetFixedFloat(FixedFloatKeys key, int id) => Prefs.GetFloat(Key(key, id));
    public override void SetFixedFloat(FixedFloatKeys key, int id, float value) => Prefs.SetFloat(Key(key, id), value);
    public override void SetFloat(FloatKeys key, float value) => Prefs.SetFloat(key.ToString(), value);
    public override float GetFloat(FloatKeys key) => Prefs.GetFloat(key.ToString());
    public override void SetString(StringKeys key, string value) => Prefs.SetString(key.ToString(), value);
    public override string GetString(StringKeys key) => Prefs.GetString(key.ToString());
    /// <summary>
    /// The text is stored as given; nothing here checks that it is a date.
    /// </summary>
    public override void SetDate(FixedStringKeys key, int id, string date) => Prefs.SetString(Key(key, id), date);
    public override string GetDate(FixedStringKeys key, int id) => Prefs.GetString(Key(key, id));
    public override void SetPairedIntValue(MixedKeys key, int firstId, int secondId, int value) =>
        Prefs.SetInt(PairedKey(key, firstId, secondId), value);
    public override int GetPairedIntValue(MixedKeys key, int firstId, int secondId) =>
        Prefs.GetInt(PairedKey(key, firstId, secondId));
    public override bool HasPairedIntValue(MixedKeys key, int firstId, int secondId) =>
        Prefs.Has(PairedKey(key, firstId, secondId));
    public override void SetSerializedData(string serializedData) => Prefs.SetString(SnapshotKey, serializedData);
    public override string GetSerializedData() => Prefs.GetString(SnapshotKey);

    /// <summary>
    /// The enum member is written by name, and the invariant culture keeps the id's form, such as a
    /// minus sign, the same in any language. CatTimer_ with 2 gives "CatTimer_2", the same text
    /// that CatSlot builds for its SlotKey.
    /// </summary>
    static string Key(Enum name, int id) => FormattableString.Invariant($"{name}{id}");
}
