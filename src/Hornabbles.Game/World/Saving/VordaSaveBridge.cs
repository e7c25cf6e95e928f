/*
 * Sets the contract between the typed keys of VordaSave and the place where values are stored;
 * VordaSavePrefsBridge fulfils it. Keys come in three shapes: a plain name, a name with one id,
 * and a pair of names with an id each.
 */
namespace Hornabbles.World;

/// <summary>Where <see cref="VordaSave"/> keeps its values.</summary>
public abstract class VordaSaveBridge
{
    public abstract void SetInt(IntKeys key, int value);
    public abstract int GetInt(IntKeys key);
    public abstract void SetFixedInt(FixedIntKeys key, int id, int value);
    public abstract int GetFixedInt(FixedIntKeys key, int id);
    /// <summary>
    /// Tells a stored 0 from a value never stored, which the getter alone cannot do.
    /// </summary>
    public abstract bool HasFixedInt(FixedIntKeys key, int id);
    public abstract float GetFixedFloat(FixedFloatKeys key, int id);
    public abstract void SetFixedFloat(FixedFloatKeys key, int id, float value);
    public abstract void SetFloat(FloatKeys key, float value);
    public abstract float GetFloat(FloatKeys key);
    public abstract void SetString(StringKeys key, string value);
    public abstract string GetString(StringKeys key);
    public abstract void SetDate(FixedStringKeys key, int id, string date);
    public abstract string GetDate(FixedStringKeys key, int id);
    public abstract void SetPairedIntValue(MixedKeys key, int firstId, int secondId, int value);
    public abstract int GetPairedIntValue(MixedKeys key, int firstId, int secondId);
    public abstract bool HasPairedIntValue(MixedKeys key, int firstId, int secondId);
    public abstract void SetSerializedData(string serializedData);
    /// <summary>
    /// Must give empty text when there is no snapshot, since VordaSave takes any other text for
    /// one.
    /// </summary>
    public abstract string GetSerializedData();
}
