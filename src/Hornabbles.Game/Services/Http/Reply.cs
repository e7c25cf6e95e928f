using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hornabbles.Services;

/// <summary>Reads what a server sent, trusting none of it.</summary>
public static class Reply
{
    /// <summary>What the game reads or keeps of a reply. Much more than any service sends, and quick to read in a frame.</summary>
    public const int LargestText = 256 << 10;

    /// <summary>What the log says of a reply: its body may be large, and may hold secrets.</summary>
    public static string Summary(WebRequest request) => $"status {request.Status}, {request.Bytes.Length} bytes";

    /// <summary>Whether a reply is small enough to be read and kept; a larger one is refused with a warning.</summary>
    public static bool IsReadable(WebRequest request, string service)
    {
        if (request.Bytes.Length <= LargestText)
            return true;
        Log.Warning($"{service} A reply was refused as too large ({Summary(request)}).");
        return false;
    }

    /// <summary>
    /// Null when the text is not such a record, or is too large to be one. Members that are missing or null keep their defaults.
    /// </summary>
    public static T? Parse<T>(string json) where T : class
    {
        if (json.Length > LargestText)
            return null;
        try
        {
            return WithoutNulls(JsonNode.Parse(json)).Deserialize<T>();
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary><see cref="Parse"/> off the frame thread: a long list of records takes longer than a frame to read.</summary>
    public static Task<T?> ParseInBackground<T>(string json) where T : class => WebRequest.Background(() => Parse<T>(json));

    /// <summary>Opens a link from a server, if it leads to the web or the store: other schemes can start programs.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market")
            Machine.Device.OpenLink(uri.AbsoluteUri);
        else
            Log.Warning("A link was refused: it leads neither to the web nor to the store.");
    }

    static JsonNode? WithoutNulls(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Where(member => member.Value is not null)
            .Select(member => KeyValuePair.Create(member.Key, WithoutNulls(member.Value)))),
        JsonArray items => new JsonArray([.. items.Where(item => item is not null).Select(WithoutNulls)]),
        _ => node?.DeepClone(),
    };
}
