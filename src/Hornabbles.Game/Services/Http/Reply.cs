using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hornabbles.Services;

/// <summary>Reads what a server sent, trusting none of it.</summary>
public static class Reply
{
    /// <summary>Null when the text is not such a record. Members that are missing or null keep their defaults.</summary>
    public static T? Parse<T>(string json) where T : class
    {
        try
        {
            return WithoutNulls(JsonNode.Parse(json)).Deserialize<T>();
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException)
        {
            return null;
        }
    }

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
