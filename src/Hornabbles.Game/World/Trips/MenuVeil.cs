namespace Hornabbles.World;

/// <summary>Dims the room behind the home dog while its menu shows, or the buttons would be lost among the things.</summary>
public sealed class MenuVeil(Node menu, Group fadedByDrags) : Component
{
    const float FadeSpeed = 5;

    /// <summary>It lifts in the very frame that the menu goes, since that is the frame of a selfie.</summary>
    protected override void OnLateFrame()
    {
        var veil = Node.Get<Image>();
        veil.Alpha = menu.IsActiveInTree ? Maths.MoveTowards(veil.Alpha, fadedByDrags.Alpha, FadeSpeed * Time.Delta) : 0;
    }
}
