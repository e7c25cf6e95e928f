namespace Hornabbles.DevTools;

/// <summary>An emitter that follows the mouse, and throws one particle on shift and space.</summary>
public sealed class ParticleExample : Component
{
    public required ParticleEmitter bubbles { get; init; }

    protected override void OnFrame()
    {
        bubbles.Node.ScreenPosition = Pointer.Position;
        if (Keyboard.IsDown(Key.Shift) && Keyboard.WentDown(Key.Space))
            bubbles.Emit(1);
    }
}
