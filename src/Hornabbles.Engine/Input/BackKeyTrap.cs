using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Input;

/// <summary>For something modal: while it runs, the back key comes to the newest trap and to nobody else.</summary>
public sealed class BackKeyTrap(Action? pressed = null) : Component
{
    internal void Spring() => pressed?.Invoke();

    protected internal override void OnEnable() => App.Current.Input.Traps.Add(this);

    protected internal override void OnDisable() => App.Current.Input.Traps.Remove(this);
}
