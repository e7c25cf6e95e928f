namespace Hornabbles.Framework;

/// <summary><see cref="Null"/> is any other record, kept as JSON.</summary>
public enum TypeData { Int, Float, String, Bool, DateTime, Double, Null = 99 }

public static class PersistentTypeData
{
    static readonly Type[] ByCode = [typeof(int), typeof(float), typeof(string), typeof(bool), typeof(DateTime), typeof(double)];

    public static Type? GetTypeFromEnum(TypeData code) =>
        code == TypeData.Null ? typeof(string) : ByCode.ElementAtOrDefault((int)code);

    public static TypeData GetEnumFromType<T>() =>
        Array.IndexOf(ByCode, typeof(T)) is >= 0 and var code ? (TypeData)code : TypeData.Null;

    /// <summary>A value as a variable of its own type stores it.</summary>
    public static string TextOf<T>(T value) =>
        GetEnumFromType<T>() == TypeData.Null ? SaveText.ToJson(value) : SaveText.Of(value);
}
