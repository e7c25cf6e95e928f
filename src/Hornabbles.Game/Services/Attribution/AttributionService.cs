namespace Hornabbles.Services;

/// <summary>
/// Where installs and purchases would be reported. Here they are lines in the local log, and only when opted in.
/// </summary>
public sealed class AttributionService
{
    public static AttributionService Current => App.State<AttributionService>();

    public bool IsOptedIn { get; set; }

    public void Report(string what)
    {
        if (IsOptedIn)
            Log.Info($"[Attribution] {what}");
    }
}
