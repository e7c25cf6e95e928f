namespace Hornabbles.Interface;

/// <summary>Where pictures are handed over to be shared.</summary>
public static class SocialShareState
{
    const string SOCIAL_SHARE_ENABLED_KEY = "SOCIAL_SHARE_ENABLED";

    public static bool socialShareEnabled
    {
        get
        {
            if (!Prefs.Has(SOCIAL_SHARE_ENABLED_KEY))
                socialShareEnabled = false;
            return Prefs.GetFlag(SOCIAL_SHARE_ENABLED_KEY);
        }
        set => Prefs.SetFlag(SOCIAL_SHARE_ENABLED_KEY, value);
    }

    /// <param name="endCallback">Runs once if the player goes through with it, and otherwise never.</param>
    public static void ShareMedia(string message, Sprite image, Action? endCallback = null) =>
        PopUpManager.instance.CreateMenu(SharingScene.Dialog(message, image, endCallback));
}
