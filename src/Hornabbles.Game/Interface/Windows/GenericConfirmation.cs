/*
 * Ask shows one shared box with a question and two callbacks; Confirm or Negate then runs the
 * matching one and hides the box, and a new Ask replaces both callbacks.
 */
namespace Hornabbles.Interface;

/// <summary>The yes-or-no box.</summary>
public sealed class GenericConfirmation : Component
{
    Action? ConfirmCall;
    Action? NegateCall;

    public static GenericConfirmation instance => Instance.Of<GenericConfirmation>();

    public required Node confirmation { get; init; }
    public required Label questionLabel { get; init; }
    public bool IsAsking => confirmation.Active;

    public void Ask(string question, Action? confirm, Action? negate = null)
    {
        questionLabel.UpdateText(question);
        (ConfirmCall, NegateCall) = (confirm, negate);
        confirmation.Active = true;
    }

    /// <summary>The box hides first, so that the answer may ask again.</summary>
    public void Confirm()
    {
        confirmation.Active = false;
        ConfirmCall?.Invoke();
    }

    public void Negate()
    {
        // The callback runs while the box still shows, so IsAsking is true inside it, unlike in
        // Confirm.
        NegateCall?.Invoke();
        confirmation.Active = false;
    }

    protected override void OnWake() => Instance.Publish(this);
}
