using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hornabbles.Framework;

/// <summary>How the variable save and the developer tools write values, the same on every device.</summary>
public static class SaveText
{
    /// <summary>Invariant, but a date reads 2024-03-05 14:07:09.1234567.</summary>
    public static readonly CultureInfo Culture = CreateCulture();

    static readonly JsonSerializerOptions JsonOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static string Of(object? value) => Convert.ToString(value, Culture) ?? "";

    /// <summary>Null when the text is no such value.</summary>
    public static T? Read<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, Culture, out var value) ? value : null;

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, JsonOptions);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, JsonOptions);

    /// <summary>False when the text is not JSON of that shape.</summary>
    public static bool TryFromJson<T>(string json, out T? value)
    {
        try
        {
            value = FromJson<T>(json);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    static CultureInfo CreateCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "yyyy-MM-dd";
        culture.DateTimeFormat.LongTimePattern = "HH:mm:ss.fffffff";
        culture.DateTimeFormat.FullDateTimePattern = "yyyy-MM-ddTHH:mm:ss.fffffff";
        return CultureInfo.ReadOnly(culture);
    }
}
