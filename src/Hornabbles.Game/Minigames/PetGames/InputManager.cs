namespace Hornabbles.Minigames;

/// <summary>Compass points, clockwise. The four-way events use the even ones.</summary>
public enum eSwipeDirection { Up, UpRight, Right, RightDown, Down, DownLeft, Left, LeftUp }

/// <summary>Reads taps and swipes from the raw pointer, whatever lies under it.</summary>
public sealed class InputManager : Component
{
    const float LongestTap = 0.2f;
    const float maxTimeToCountAsSwipe = 1;
    const int minDistanceForSwipe = Screen.Width / 9;

    Vector2 mouseStartPosition;
    float touchStarted;
    bool swipeChosen = true;

    public Event tap { get; } = new();
    public Event tapLeft { get; } = new();
    public Event tapRight { get; } = new();
    public Event touchStart { get; } = new();
    public Event touchLeft { get; } = new();
    public Event touchRight { get; } = new();
    public Event touchEnd { get; } = new();

    /// <summary>Raised as soon as a swipe is long enough, once a touch. The other swipes wait for the release.</summary>
    public Event<eSwipeDirection> fourDirectionsHalfSwipe { get; } = new();

    public Event<eSwipeDirection> fourDirections { get; } = new();
    public Event<eSwipeDirection> eightDirections { get; } = new();

    Vector2 Travel => Pointer.Position - mouseStartPosition;
    float Elapsed => Time.Now - touchStarted;
    bool BeganOnTheLeft => mouseStartPosition.X < Screen.Width / 2;
    bool IsSwipe => Elapsed < maxTimeToCountAsSwipe && Travel.Length() > minDistanceForSwipe;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            Press();
        if (Pointer.IsDown && !swipeChosen && IsSwipe && fourDirectionsHalfSwipe.HasListeners)
        {
            fourDirectionsHalfSwipe.Raise(Heading(ways: 4));
            swipeChosen = true;
        }
        if (Pointer.WentUp)
            Release();
    }

    void Press()
    {
        (mouseStartPosition, touchStarted, swipeChosen) = (Pointer.Position, Time.Now, false);
        touchStart.Raise();
        (BeganOnTheLeft ? touchLeft : touchRight).Raise();
    }

    void Release()
    {
        touchEnd.Raise();
        if (Elapsed < LongestTap && Travel.Length() < minDistanceForSwipe)
        {
            tap.Raise();
            (BeganOnTheLeft ? tapLeft : tapRight).Raise();
        }
        else if (IsSwipe)
        {
            fourDirections.Raise(Heading(ways: 4));
            eightDirections.Raise(Heading(ways: 8));
        }
    }

    /// <summary>A bearing on a border belongs to the earlier direction, so both of up's borders are up.</summary>
    eSwipeDirection Heading(int ways)
    {
        // Angles run anticlockwise from the right, and bearings clockwise from the top.
        var bearing = (360 + 90 - Travel.Angle) % 360;
        var sector = 360f / ways;
        var index = bearing >= 360 - sector / 2 ? 0 : (int)MathF.Ceiling(bearing / sector - 0.5f);
        return (eSwipeDirection)(index * 8 / ways);
    }
}
