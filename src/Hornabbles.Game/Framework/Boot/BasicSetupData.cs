namespace Hornabbles.Framework;

/// <summary>How this game uses the studio's framework.</summary>
public sealed record BasicSetupData
{
    public required string gameName { get; init; }

    /// <summary>The splash picture comes before the privacy steps.</summary>
    public bool loadScreenBefore { get; init; }

    /// <summary>The path of the splash picture.</summary>
    public string? gameSplashSprite { get; init; }

    /// <summary>The game scene itself is the splash picture, and is let in as early as that would be.</summary>
    public bool sceneAsImage { get; init; }

    /// <summary>The paths of the two privacy templates.</summary>
    public required string GDPR { get; init; }

    public required string NumericAgeGate { get; init; }

    public string androidAttributionKey => Settings.Get("androidAttributionKey");

    public static BasicSetupData? Load() => App.State<Loaded>().Data;

    public static void WarnMissing(string what) => Log.Warning(
        $"{what} not found in BasicPackage. Please create one using the Tallowmere/BasicPackage/Create Basic Setup Data menu");

    sealed class Loaded
    {
        public BasicSetupData? Data { get; } = Content.FindData<BasicSetupData>("BasicPackage/BasicSetupData");
    }
}
