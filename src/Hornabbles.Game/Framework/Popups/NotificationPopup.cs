/*
 * Fills an alert from one NotificationData and, in two of the open modes, hides the accept button
 * and starts a delay. In waitToCloseByUserInput the button comes back after waitTime; in
 * waitToAutoClose it stays hidden and the command is told instead. The other modes use neither the
 * time nor the command.
 */
namespace Hornabbles.Framework;

public enum StoryAlertOpenMode { wait = 0, waitToAutoClose = 10, waitToCloseByUserInput = 20, close = 30 }

public interface IPopupHandler
{
    /// <summary>
    /// Called when the wait of waitToAutoClose is over. The popup does not close itself then; that
    /// is left to the handler.
    /// </summary>
    void OnPopupFinish();
}

public readonly record struct NotificationData(
    string localizedText, Sprite? icon, float waitTime, IPopupHandler? command, StoryAlertOpenMode openMode);

/// <summary>An alert with an icon, which may hold its button back or finish by itself.</summary>
public sealed class NotificationPopup : AlertPopup
{
    public required Image iconRenderer { get; init; }

    public void Configure(NotificationData data)
    {
        message?.Text = data.localizedText;
        (iconRenderer.Sprite, iconRenderer.Node.Active) = (data.icon, data.icon is not null);
        if (data.openMode == StoryAlertOpenMode.waitToCloseByUserInput)
            HoldButtonBack(data.waitTime, () => _acceptButton?.Node.Active = true);
        else if (data.openMode == StoryAlertOpenMode.waitToAutoClose)
            HoldButtonBack(data.waitTime, () => data.command?.OnPopupFinish());
    }

    void HoldButtonBack(float seconds, Action then)
    {
        _acceptButton?.Node.Active = false;
        Delay(seconds, then);
    }
}
