/*
 * Holds the cross-promotion reply as nested records, from the configuration through the current
 * application to the applications it promotes and their media, with defaults that leave empty text
 * and lists instead of nulls.
 */
namespace Hornabbles.Services;

// The service's reply. Member names are the JSON's.

public sealed record CrossPromoData
{
    public CrossPromoConfig data { get; init; } = new();
}

public sealed record CrossPromoConfig(string cdnUrl = "")
{
    public CrossPromoCurrentApplication application { get; init; } = new();
}

/// <param name="spacingLength">The least seconds between two ads.</param>
public sealed record CrossPromoCurrentApplication(string id = "", string name = "", string androidId = "", int spacingLength = 0)
{
    public IReadOnlyList<CrossPromoPromotedApplication> crossSale { get; init; } = [];
}

public sealed record CrossPromoPromotedApplication(
    string id = "", string name = "", string androidId = "", int weight = 0, string impressionUrl = "", string clickUrl = "")
{
    public IReadOnlyList<CrossPromoMedia> media { get; init; } = [];

    /// <summary>
    /// A click address wins when there is one. Otherwise the id is escaped and appended to the
    /// store address from the settings, so "a b" would end it with "a%20b".
    /// </summary>
    public string GetStoreURL() =>
        clickUrl.Length > 0 ? clickUrl : Settings.Get("storePageAddress") + Uri.EscapeDataString(androidId);
}
