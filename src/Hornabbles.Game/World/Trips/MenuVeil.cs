namespace Hornabbles.World;

/// <summary>Dims the room behind the home dog while its menu shows, or the buttons would be lost among the things.</summary>
public sealed class MenuVeil(Node menu, Group fadedByDrags) : Component
{
    const float FadeSpeed = 5;

    protected override void OnFrame()
    {
        var veil = Node.Get<Image>();
        veil.Alpha = Maths.MoveTowards(veil.Alpha, menu.IsActiveInTree ? fadedByDrags.Alpha : 0, FadeSpeed * Time.Delta);
    }
}
