/*
 * Describes one picture that an app offers for its ads, and ties the sizes used in the code to the
 * names the server gives them.
 */
namespace Hornabbles.Services;

public sealed record CrossPromoMedia(string filename = "", string imageSize = "", bool enabled = false)
{
    public enum ImageSize { InterstitialLandscape, InterstitialPortrait, InlineRectangle, Rectangle, Banner, LargeBanner, Icon }

    /// <summary>
    /// The names must match the server's letter for letter, since Is compares them exactly:
    /// LargeBanner fits only "LARGE_BANNER_640x200".
    /// </summary>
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

    /// <summary>
    /// Looks at the size alone. Whether the picture is enabled is for the caller to check, as
    /// CrossPromoManager does before it picks one.
    /// </summary>
    public bool Is(ImageSize size) => imageSize == ImageSizeString(size);
}
