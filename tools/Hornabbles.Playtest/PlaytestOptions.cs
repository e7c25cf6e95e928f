using System.Globalization;
using Hornabbles.Scenes;

namespace Hornabbles.Playtest;

public sealed record PlaytestOptions
{
    /// <summary>Without one, the player gets a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTime Now { get; init; } = new(2027, 1, 6, 10, 29, 30);
    public TimeSpan UtcOffset { get; init; } = TimeSpan.FromHours(1);
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en");
    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>The real game, unless a test brings scenes of its own.</summary>
    public IReadOnlyList<Func<Node>> Scenes { get; init; } = HornabblesGame.Scenes;

    /// <summary>Keys (int, float or string) that are in the save before the first start.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; init; } = new Dictionary<string, object>();

    /// <summary>Told each saved key that the game asks for.</summary>
    public Action<string>? KeyRead { get; init; }

    /// <summary>Game time stands still while a request is under way, so that a reply always comes in the next frame.</summary>
    public bool WaitsForReplies { get; init; } = true;

    public TimeSpan HttpTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>An object that is written as the data folder's settings.json.</summary>
    public object? Settings { get; init; }
}
