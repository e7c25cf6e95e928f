namespace Hornabbles.DevTools;

public sealed class TestNotifications : Component
{
    public void TestShare(Sprite image) => SocialShareState.ShareMedia("hellooooo", image);

    protected override void OnResume() => NotificationMngr.CancelNotifications();
}
