using System.Text.Json;

namespace Hornabbles.World;

/// <summary>Records as bytes and Base64. The caller names the type, so stored bytes never choose what is created.</summary>
public static class ByteUtilities
{
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] ObjectToByteArray<T>(T? obj) => obj is null ? [] : JsonSerializer.SerializeToUtf8Bytes(obj, Strict);

    public static T? ByteArrayToObject<T>(byte[] arrBytes) => JsonSerializer.Deserialize<T>(arrBytes, Strict);

    public static string ObjectToByteString<T>(T? obj) => Convert.ToBase64String(ObjectToByteArray(obj));

    public static T? StringByteToObject<T>(string stream) => ByteArrayToObject<T>(Convert.FromBase64String(stream));
}
