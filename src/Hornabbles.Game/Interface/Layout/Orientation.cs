namespace Hornabbles.Interface;

public static class Orientation
{
    /// <summary>Whichever of two values suits the screen's shape.</summary>
    public static T Pick<T>(T landscape, T portrait) => Screen.Height < Screen.Width ? landscape : portrait;
}
