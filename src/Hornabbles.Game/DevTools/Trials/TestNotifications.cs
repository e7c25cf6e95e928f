namespace Hornabbles.DevTools;

/// <summary>Tries sharing out, and clears the notifications whenever the game comes back.</summary>
public sealed class TestNotifications : Component
{
    public void TestShare(Sprite image) => SocialShareState.ShareMedia("hellooooo", image);

    protected override void OnResume() => NotificationMngr.CancelNotifications();
}
