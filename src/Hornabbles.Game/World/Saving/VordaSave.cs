/*
 * Passes the player's saved values, addressed by enum keys, straight through to one bridge, which
 * turns each key into a stored name. The bridge comes from App.State on each call and no value is
 * kept here, so a read reflects what the store holds. The snapshot pair does more:
 * SerializeCurrentData has VordaSaveRaw gather the plain keys and stores them as Base64 text, and
 * LoadSerializedData decodes that text and writes it back through the setters here. Keys with an
 * id and paired keys are not in the snapshot, so a restore leaves them as they are.
 */
namespace Hornabbles.World;

/// <summary>What the player owns, under keys that the compiler checks. An absent key reads as 0 or the empty text.</summary>
public static class VordaSave
{
    /// <summary>
    /// To keep the values elsewhere, change the type named here; callers see nothing but the base
    /// class.
    /// </summary>
    static VordaSaveBridge Bridge => App.State<VordaSavePrefsBridge>();

    public static void SetInt(IntKeys key, int value) => Bridge.SetInt(key, value);
    public static int GetInt(IntKeys key) => Bridge.GetInt(key);
    public static void SetFixedInt(FixedIntKeys key, int id, int value) => Bridge.SetFixedInt(key, id, value);
    public static int GetFixedInt(FixedIntKeys key, int id) => Bridge.GetFixedInt(key, id);
    public static bool HasFixedInt(FixedIntKeys key, int id) => Bridge.HasFixedInt(key, id);
    public static float GetFixedFloat(FixedFloatKeys key, int id) => Bridge.GetFixedFloat(key, id);
    public static void SetFixedFloat(FixedFloatKeys key, int id, float value) => Bridge.SetFixedFloat(key, id, value);
    public static void SetFloat(FloatKeys key, float value) => Bridge.SetFloat(key, value);
    public static float GetFloat(FloatKeys key) => Bridge.GetFloat(key);
    public static void SetString(StringKeys key, string value) => Bridge.SetString(key, value);
    public static string GetString(StringKeys key) => Bridge.GetString(key);
    public static void SetDate(FixedStringKeys key, int id, string date) => Bridge.SetDate(key, id, date);
    public static string GetDate(FixedStringKeys key, int id) => Bridge.GetDate(key, id);
    public static void SetPairedIntValue(MixedKeys key, int firstId, int secondId, int value) =>
        Bridge.SetPairedIntValue(key, firstId, secondId, value);
    public static int GetPairedIntValue(MixedKeys key, int firstId, int secondId) =>
        Bridge.GetPairedIntValue(key, firstId, secondId);
    public static bool HasPairedIntValue(MixedKeys key, int firstId, int secondId) =>
        Bridge.HasPairedIntValue(key, firstId, secondId);

    /// <summary>Takes a snapshot of the plain keys.</summary>
    public static void SerializeCurrentData() =>
        Bridge.SetSerializedData(ByteUtilities.ObjectToByteString(VordaSaveRaw.FillUsingCurrentData()));

    /// <summary>Restores the snapshot, if there is one. A damaged one throws before anything is written.</summary>
    public static void LoadSerializedData()
    {
        // Empty text means that no snapshot was taken. It has to be stopped here, because it would
        // decode to zero bytes, and the JSON reader throws on those.
        if (Bridge.GetSerializedData() is { Length: > 0 } snapshot)
            ByteUtilities.StringByteToObject<VordaSaveRaw>(snapshot)?.LoadUsingFilledData();
    }
}
