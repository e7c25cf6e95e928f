namespace Hornabbles.DevTools;

// The client of the cheats service.
public sealed partial class CheatsManager
{
    public const string BundleName = "com.tallowmere.hornabbles";

    /// <summary>The one system that the service files our devices and snapshots under.</summary>
    public const string Platform = "Android";

    const string SubscribedKey = "dUIToServer";

    public static string Version => typeof(CheatsManager).Assembly.GetName().Version!.ToString(3);
    public static bool IsSubscribed => Prefs.GetFlag(SubscribedKey);

    /// <param name="answered">Called once, with null when no reply came or it cannot be read.</param>
    public static void Get<T>(string path, IEnumerable<(string Name, string Value)> query, Action<T?> answered) where T : class =>
        Exchange(answered, (http, done) =>
            http.HTTPGET(AddressOf(path), [.. query.Select(pair => KeyValuePair.Create(pair.Name, pair.Value))], done));

    /// <inheritdoc cref="Get"/>
    public static void Post(string path, IEnumerable<(string Name, string Value)> form, Action<Response?> answered) =>
        Exchange(answered, (http, done) => http.HTTPPOST(AddressOf(path), HttpRequestCore.Form(form), done));

    public static bool CheckSubscribeMe() => IsSubscribed && Vorda.CheatsManager.GetCheatUses(SnapshotCheat) > 0;

    public static void SubscribeMe(string username)
    {
        var description = $"{Machine.Device.Model} ({Environment.MachineName})";
        Log.Info($"DUI: {Machine.Id}");
        Log.Info($"Device Description: {description}");
        Post("/game/devices",
            [
                ("deviceUniqueIdentifier", Machine.Id), ("deviceDescription", description), ("OS", Platform),
                ("mailAddress", username), ("tokenCM", ""), ("bundleName", BundleName),
                ("resH", $"{Screen.Height}"), ("resW", $"{Screen.Width}"), ("framerate", $"{1 / Time.Frame:0}"),
            ],
            OnSusbcribedSuccess);
    }

    public static void VerifyMe(string key) => Post("/game/verifyDevice",
        [("deviceUniqueIdentifier", Machine.Id), ("bundleName", BundleName), ("key", key)],
        reply => Announce(reply, "Verified", "VerifyMeError"));

    static string AddressOf(string path) => HttpRequestCore.Address("cheatsAddress", $"/api/v2/cheats{path}");

    static void Exchange<T>(Action<T?> answered, Action<HttpRequestCore, Action<WebRequest>> send) where T : class
    {
        if (HttpRequestCore.Instance is { } http)
            send(http, request => answered(Read<T>(request)));
        else
            answered(null);
    }

    /// <summary>The status is not asked: a refusal may come with any.</summary>
    static T? Read<T>(WebRequest request) where T : class
    {
        var reply = Reply.Parse<T>(request.Text);
        if (reply is null)
            Log.Warning($"VordaCheats server response invalid: {request.Error} ({Reply.Summary(request)})");
        return reply is Response envelope ? envelope with { Text = request.Text } as T : reply;
    }

    static void OnSusbcribedSuccess(Response? reply)
    {
        if (reply is { success: not 0 })
            Prefs.SetFlag(SubscribedKey);
        Announce(reply, $"SubscribeMe: {reply?.message}", "SubscribeMe");
    }

    static void Announce(Response? reply, string done, string refusal)
    {
        if (reply is not null)
            ToolKit.Report(reply.success != 0 ? done : $"{refusal}: Not subscribed ({reply.message})");
    }

    /// <summary>
    /// What every reply begins with. An upload is done when <c>success</c> is not 0, a download only when it is 1.
    /// </summary>
    public record Response(int success = 0, int code = 0, string message = "", int insertId = 0)
    {
        /// <summary>The whole reply, as it came.</summary>
        internal string Text { get; init; } = "";
    }

    public sealed record Response<TBundle>(TBundle? bundle) : Response where TBundle : class;

    /// <summary>Whose snapshot or macro it is.</summary>
    public sealed record Device(string description = "", string OS = "");
}
