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

    public string GetStoreURL() =>
        clickUrl.Length > 0 ? clickUrl : Settings.Get("storePageAddress") + Uri.EscapeDataString(androidId);
}

public sealed record CrossPromoMedia(string filename = "", string imageSize = "", bool enabled = false)
{
    public enum ImageSize { InterstitialLandscape, InterstitialPortrait, InlineRectangle, Rectangle, Banner, LargeBanner, Icon }

    public static string? ImageSizeString(ImageSize size) => size switch
    {
        ImageSize.InterstitialLandscape => "INTERSTITIAL_LANDSCAPE_2048x1536",
        ImageSize.InterstitialPortrait => "INTERSTITIAL_PORTRAIT_1536x2048",
        ImageSize.InlineRectangle => "INLINE_RECTANGLE_600x500",
        ImageSize.Rectangle => "RECTANGLE_800x800",
        ImageSize.Banner => "BANNER_640x100",
        ImageSize.LargeBanner => "LARGE_BANNER_640x200",
        ImageSize.Icon => "ICON_128x128",
        _ => null,
    };

    public bool Is(ImageSize size) => imageSize == ImageSizeString(size);
}

/// <summary>This game's ids in the stores.</summary>
public sealed record CrossPromoID(string iosId = "", string androidId = "")
{
    public static CrossPromoID Load()
    {
        if (Content.FindData<CrossPromoID>("CrossPromo/CrossPromoID") is { } ids)
            return ids;
        Log.Error("CrossPromoID not found in Resources/CrossPromo. "
            + "Please create one using the Tallowmere/CrossPromo/Create Cross Promo ID menu");
        return new();
    }
}
