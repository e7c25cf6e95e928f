namespace Hornabbles.Interface;

/// <summary>Opens a link at once. <see cref="OutOfAppPopup.Open"/> asks a minor first.</summary>
public static class GoToWebsite
{
    public static void Go_to_website(string url) => Machine.Device.OpenLink(url);
}
