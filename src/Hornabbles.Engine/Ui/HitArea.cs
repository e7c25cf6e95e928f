using Hornabbles.Engine.Rendering;

namespace Hornabbles.Engine.Ui;

/// <summary>Catches the pointer in its node's rectangle and draws nothing.</summary>
public class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    internal sealed override bool IsInvisible => true;

    protected internal sealed override void Draw(Painter painter) { }
}
