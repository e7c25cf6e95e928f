namespace Hornabbles.Interface;

/// <summary>A page in a sliding strip, which announces itself when it reaches the middle of the strip's window.</summary>
public sealed class StorePage : Component
{
    public const int totalSlots = 9;
    public const int totalItems = 35;
    public const int PageLimit = totalItems / totalSlots;

    public static int mainPage => App.State<State>().MainPage;
    public static Event<int> PageChanged => App.State<State>().Changed;

    public required int CurrentPage { get; init; }

    protected override void OnStep()
    {
        if (CurrentPage != mainPage && MathF.Abs(Node.WorldPosition.X - Node.Parent!.Parent!.WorldPosition.X) < 1)
            PageChanged.Raise(App.State<State>().MainPage = CurrentPage);
    }

    sealed class State
    {
        public int MainPage { get; set; }
        public Event<int> Changed { get; } = new();
    }
}
