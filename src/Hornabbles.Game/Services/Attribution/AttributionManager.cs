/*
 * Reports a connection to the attribution service at boot and on each later resume, and an
 * impression whenever a house video is shown. FirstConnect is a routine for the boot to run; until
 * it has nearly finished, OnResume does nothing.
 */
namespace Hornabbles.Services;

/// <summary>Connects the attribution service in the boot, and again whenever the game comes back.</summary>
public sealed class AttributionManager : Singleton<AttributionManager>
{
    bool started;

    public IEnumerable<Wait> FirstConnect()
    {
        yield return Wait.Seconds(0.1f);
        if (BasicSetupData.Load()?.androidAttributionKey is null or "")
            Log.Info("Attribution Key is null");
        Connect();
        yield return Wait.Seconds(1);
        // Leaving before joining keeps a second run from reporting each video twice.
        HouseAds.Current.Shown.Leave(ReportImpression);
        HouseAds.Current.Shown.Join(ReportImpression);
        yield return Wait.Seconds(0.3f);
        yield return Wait.Frame;
        started = true;
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        if (BasicSetupData.Load() is null)
            BasicSetupData.WarnMissing("AttributionKeysData");
        // Without this the node would go with the boot scene, and resumes would no longer be
        // reported.
        Stage.Current.KeepAcrossLoads(Node);
    }

    protected override void OnResume()
    {
        if (started)
            Connect();
    }

    static void Connect()
    {
        // Set before the report, which is dropped when not opted in, and read anew on each
        // connection.
        AttributionService.Current.IsOptedIn = !CCPA.isMinor();
        AttributionService.Current.Report("Connect");
    }

    static void ReportImpression() => AttributionService.Current.Report("Impression");
}
