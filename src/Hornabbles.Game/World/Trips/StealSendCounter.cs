/*
 * Enabling shows the send button and hides the sent label and explanation button, while
 * SetStealButton separately decides whether the send button can be pressed.
 */
namespace Hornabbles.World;

/// <summary>Readies a window's send button.</summary>
public sealed class StealSendCounter : Component
{
    public required Button sendButton { get; init; }
    public required Label sentLabel { get; init; }
    public required Node explinationButton { get; init; }

    public void SetStealButton(bool status) => sendButton.Interactable = status;

    protected override void OnEnable()
    {
        explinationButton.Active = sentLabel.Node.Active = false;
        sendButton.Node.Active = true;
    }
}
