/*
 * Reads the JSON of a reply through Reply.Parse, so malformed or oversized text gives null and not
 * an exception.
 */
namespace Hornabbles.Services;

public sealed record RewardResponseData(string reply = "", int quantity = 0, string reward_type = "", string reward_name = "");

/// <summary>The rewards service's reply, as the developer tools read it.</summary>
public sealed record RewardResponse(int success = 0, string reply = "", string message = "", string game = "")
{
    /// <summary>
    /// Null when the reply has none, so check before looping.
    /// </summary>
    public IReadOnlyList<RewardResponseData>? bundles { get; init; }
}

public static class RewardResponseParser
{
    public static RewardResponse? ParseData(string data) => Reply.Parse<RewardResponse>(data);
}
