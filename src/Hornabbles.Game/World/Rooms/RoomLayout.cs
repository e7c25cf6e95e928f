namespace Hornabbles.World;

/// <summary>A room's room.json. Everything is placed in the backdrop's pixels, y down.</summary>
public sealed record RoomLayout(
    Placement[] Scenery, Placement[] Props, Placement Puzzle, RoomSecret Secret, Vector2 GemDog, Vector2[] SafeNodes,
    Placement[] Items, Placement[] Dogs)
{
    public const float PixelsPerUnit = 100;

    /// <summary>
    /// A backdrop runs from y -300 to 1900 and nothing stands below 1600: the margin lets the camera lift the lowest things
    /// out from behind the home dog.
    /// </summary>
    public static readonly Vector2 BackdropSize = new(1800, 2200);

    static readonly Vector2 Middle = new(900, 800);

    public static RoomLayout Of(int room) => Content.Data<RoomLayout>($"{RoomController.Folder(room)}/room");

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - Middle) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}

/// <summary>The word that can be read on one of a room's items.</summary>
public sealed record RoomSecret(string Word, int Item);

public enum PropKind { Wiggle, Swap, Hold, Random, Glow }

public sealed record Placement
{
    public required Vector2 At { get; init; }

    /// <summary>The width shown; the picture's own when absent.</summary>
    public float? Size { get; init; }

    public bool Flip { get; init; }
    public string? Picture { get; init; }
    public string[] Pictures { get; init; } = [];
    public PropKind Kind { get; init; }
    public Color[] Colors { get; init; } = [];
    public MotionKind Motion { get; init; }
    public float Amount { get; init; } = 6;
    public float Period { get; init; } = 3.5f;
}
