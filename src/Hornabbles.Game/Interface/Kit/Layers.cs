namespace Hornabbles.Interface;

/// <summary>Sort orders, back to front.</summary>
public static class Layers
{
    // In the room's world.
    public const int Room = 1;
    public const int Visitors = 10;
    public const int Secrets = 15;
    public const int RoomEffects = 20;
    public const int RoomLabels = 30;

    // Canvases.
    public const int HomeDog = 0;
    public const int Main = 10;
    public const int Effects = 20;
    public const int Payouts = 30;
    public const int Transition = 40;
    public const int Boot = 50;
    public const int Framework = 60;
    public const int MacroTool = 64;
    public const int Overlays = 66;

    /// <summary>What stands in for the system: dialogs, the purchase sheet, videos.</summary>
    public const int System = 70;

    // Within the main canvas. The listed windows lie between Windows and Counters, each at its index.
    public const int Hud = 0;
    public const int Chat = 10;
    public const int Windows = 100;
    public const int PetGames = 190;
    public const int Counters = 200;

    /// <summary>Windows that are not listed: reveals and hints.</summary>
    public const int Sheets = 300;

    public const int Question = 400;
}
