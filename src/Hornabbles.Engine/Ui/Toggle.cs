using Hornabbles.Engine.Input;

namespace Hornabbles.Engine.Ui;

/// <summary>A switch. <see cref="Changed"/> follows its value, whoever sets it; <see cref="Clicked"/> only the player.</summary>
public sealed class Toggle : Control, IClickHandler
{
    public Event<bool> Changed { get; } = new();
    public Event<bool> Clicked { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
                Changed.Raise(field = value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise(IsOn = !IsOn);
    }
}
