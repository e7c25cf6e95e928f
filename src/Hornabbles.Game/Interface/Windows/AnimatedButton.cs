namespace Hornabbles.Interface;

/// <summary>A button that tells its node's animator when it is held and when it is pressed.</summary>
public sealed class AnimatedButton(Action? clicked = null) : Button(clicked)
{
    public const string HeldFlag = "Held";

    /// <summary>Raised by a tap while the button is switched off.</summary>
    public Event Refused { get; } = new();

    public override void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Press();
        else if (Group.Allows(Node))
            Refused.Raise();
    }

    public void Press()
    {
        if (!IsRunning)
            return;
        Node.Get<Animator>().Trigger("Pressed");
        InvokeOnClickAction();
    }

    public void InvokeOnClickAction() => Clicked.Raise();

    protected override void OnWake() => Held.Join(SetHeld);

    protected override void OnDisable() => SetHeld(false);

    void SetHeld(bool isHeld) => Node.Get<Animator>().Set(HeldFlag, isHeld);
}
