namespace Hornabbles.Interface;

/// <summary>Dims the room for as long as the window layer blocks it.</summary>
public sealed class RoomShade : Component
{
    const float Darkest = 0.6f;
    const float FadeSpeed = 4;

    protected override void OnFrame()
    {
        var shade = Node.Get<Box>();
        var isBlocking = Node.Get<NonDrawingGraphic>().CatchesPointer;
        shade.Alpha = Maths.MoveTowards(shade.Alpha, isBlocking ? Darkest : 0, FadeSpeed * Time.Delta);
    }
}
