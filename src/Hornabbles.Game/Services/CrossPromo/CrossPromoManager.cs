using System.Text;
using static Hornabbles.Services.CrossPromoMedia;

namespace Hornabbles.Services;

/// <summary>Advertises the studio's other apps. One ad of each size is kept ready on disk, so showing never waits.</summary>
public sealed class CrossPromoManager : Component
{
    const string ConfigKey = "CrossPromoManager.configData";
    const string ConfigTimeKey = "CrossPromoManager.configTimeStamp";
    const string ImpressionTimeKey = "CrossPromoManager.lastImpressionTimeStamp";

    readonly Dictionary<ImageSize, (CrossPromoPromotedApplication App, string File)> _nextAdSetup = [];
    readonly Dictionary<ImageSize, CrossPromoItem> items = [];
    CrossPromoConfig? config;

    public enum AdDirection { None, Top, Pop }

    public static CrossPromoManager? Instance => Engine.Scenes.Instance.Find<CrossPromoManager>();

    /// <summary>In seconds.</summary>
    public int configCacheTime { get; init; } = 3600;

    /// <summary>Builds the ad of a size, hidden and in its place.</summary>
    public required Func<ImageSize, Node> ItemTemplate { get; init; }

    /// <summary>Whether a package is installed. A desktop has no phone apps.</summary>
    public Func<string, bool> IsInstalled { get; init; } = _ => false;

    // Unset is how the game ships, and no fault.
    static string Address => HttpRequestCore.Address("crossPromoAddress", "/graphql");

    static long UnixNow => (long)(Clock.DeviceUtcNow - DateTime.UnixEpoch).TotalSeconds;

    public bool ShowFullscreen(Node? parent = null) => Show(ImageSize.InterstitialPortrait, AdDirection.None, parent);

    public bool ShowBanner(AdDirection direction) => Show(ImageSize.LargeBanner, direction);

    public bool ShowIcon(AdDirection direction) => Show(ImageSize.Icon, direction);

    public bool ShowRectangle(AdDirection direction) => Show(ImageSize.Rectangle, direction);

    public bool ShowPopup(AdDirection direction) => Show(ImageSize.InlineRectangle, direction);

    internal static void Note(string message) => Log.Info($"[CrossPromo] {message}");

    protected override void OnWake()
    {
        if (!Engine.Scenes.Instance.TryPublish(this))
        {
            Destroy();
            return;
        }
        Stage.Current.KeepAcrossLoads(Node);
        StartRoutine(LoadConfigIfNecessary());
    }

    static long? SecondsSince(string key) => long.TryParse(Prefs.GetString(key), out var stamp) ? UnixNow - stamp : null;

    static StringContent Query(string storeId) => new(
        $$"""{"query": "query { application(androidId: \"{{storeId}}\") { id name androidId spacingLength """
        + """crossSale { id name androidId media { filename imageSize enabled } weight clickUrl impressionUrl} }, cdnUrl } "}""",
        Encoding.UTF8)
    {
        Headers = { ContentType = new("application/json", "UTF-8") },
    };

    IEnumerable<Wait> LoadConfigIfNecessary()
    {
        var (age, reading) = (SecondsSince(ConfigTimeKey), Reply.ParseInBackground<CrossPromoData>(Prefs.GetString(ConfigKey)));
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Result is { } cached && age < configCacheTime)
        {
            Note($"Using existent config file from {Prefs.GetString(ConfigTimeKey)} as its only {age} seconds old");
            Activate(cached.data);
            yield break;
        }
        Log.Info(age is null || reading.Result is null
            ? "[CrossPromo] Config is empty, requesting new"
            : $"Config is: {age} seconds old, requesting new");
        StartRoutine(RequestConfig());
    }

    IEnumerable<Wait> RequestConfig()
    {
        if (CrossPromoID.Load().androidId is not { Length: > 0 } storeId)
        {
            Log.Error("[CrossPromo] Store id isn't set. Cross Promo will not work.");
            yield break;
        }
        if (Address.Length == 0)
        {
            Note("No address is set: nothing is advertised.");
            yield break;
        }
        var request = WebRequest.Send(HttpMethod.Post, Address, Query(storeId));
        yield return request.Done;
        if (request.Error is null && !Reply.IsReadable(request, "[CrossPromo]"))
            yield break;
        var reading = Reply.ParseInBackground<CrossPromoData>(request.Error is null ? request.Text : "");
        yield return Wait.Until(() => reading.IsCompleted);
        if (request.Error is not null || reading.Result is not { } reply)
        {
            Log.Error($"[CrossPromo] API Error: {request.Error ?? "the reply cannot be read"} ({Reply.Summary(request)})");
            yield break;
        }
        Note($"Config from API: {Reply.Summary(request)}");
        Prefs.SetString(ConfigKey, request.Text);
        Prefs.SetString(ConfigTimeKey, $"{UnixNow}");
        Activate(reply.data);
    }

    void Activate(CrossPromoConfig fresh)
    {
        config = fresh;
        Note($"Activating new config with {fresh.application.crossSale.Count} cross apps");
        CrossPromoPictures.RemoveUnused(fresh.application.crossSale);
        foreach (var size in Enum.GetValues<ImageSize>())
            StartRoutine(Prepare(size, fresh));
    }

    IEnumerable<Wait> Prepare(ImageSize size, CrossPromoConfig from)
    {
        if (ChooseApp(size, from.application.crossSale) is not { } app)
        {
            Note($"Can't prepare next ad for placement: {size}. There are no apps with media of such dimension");
            yield break;
        }
        var usable = app.media
            .Where(media => media.enabled && media.Is(size) && CrossPromoPictures.FileOf(app, media) is not null).ToArray();
        if (usable.Length == 0)
        {
            Note($" Can't prepare next ad for placement: {size}. There are no media of such a size for app {app.name}");
            yield break;
        }
        var chosen = Dice.Pick(usable);
        var file = CrossPromoPictures.FileOf(app, chosen)!;
        var state = File.Exists(file) ? "already downloaded" : "requesting file";
        Note($"Next ad for placement: {size} would be for app: {app.name} and media: {chosen.filename} ({state})");
        if (!File.Exists(file))
        {
            var address = $"{from.cdnUrl}{Uri.EscapeDataString(app.id)}/{Uri.EscapeDataString(chosen.filename)}";
            var request = WebRequest.Get(address);
            yield return request.Done;
            if (request.Error is not null || request.Bytes.Length == 0 || !CrossPromoPictures.Store(file, request.Bytes))
                yield break;
            Note($"image url {address} saved to {file}");
        }
        _nextAdSetup[size] = (app, file);
    }

    CrossPromoPromotedApplication? ChooseApp(ImageSize size, IReadOnlyList<CrossPromoPromotedApplication> apps)
    {
        if (apps.Count == 0)
            Note("can't find any application to promote, crossSale list is empty");
        var installed = apps.Where(app => IsInstalled(app.androidId)).ToList();
        installed.ForEach(app => Note($"app {app.id} won't be advertised as already installed"));
        var candidates = apps.Except(installed).Where(app => app.weight > 0 && app.media.Any(media => media.Is(size))).ToArray();
        // A raffle, in which each app holds as many tickets as its weight.
        var ticket = Dice.Range(0f, candidates.Sum(app => (float)app.weight));
        return Array.Find(candidates, app => (ticket -= app.weight) <= 0) ?? candidates.LastOrDefault();
    }

    bool Show(ImageSize size, AdDirection direction, Node? parent = null)
    {
        if (config is null)
        {
            if (Address.Length == 0)
                Note("No address is set: no ad is shown.");
            else
                Log.Error("[CrossPromo] Exception: no configuration is active");
            return false;
        }
        if (items.GetValueOrDefault(size).Alive is not { } item)
            item = items[size] = (parent ?? Node).Add(ItemTemplate(size)).Get<CrossPromoItem>();
        if (IsTooEarly(config.application.spacingLength))
        {
            item.HideItem();
            return false;
        }
        var isShown = TakePrepared(size, item);
        if (isShown)
        {
            Prefs.SetString(ImpressionTimeKey, $"{UnixNow}");
            item.ShowItem(direction, parent);
        }
        else
        {
            item.HideItem();
        }
        StartRoutine(Prepare(size, config));
        return isShown;
    }

    static bool IsTooEarly(int spacing)
    {
        if (spacing == 0 || SecondsSince(ImpressionTimeKey) is not { } elapsed || elapsed >= spacing)
            return false;
        Log.Warning($"[CrossPromo] too early to show new ad, seconds since last impression: {elapsed} (waiting: {spacing})");
        return true;
    }

    bool TakePrepared(ImageSize size, CrossPromoItem item)
    {
        if (!_nextAdSetup.Remove(size, out var ad))
        {
            Note($"not ready to show ad for placement: {size}");
            return false;
        }
        if (!File.Exists(ad.File))
        {
            Note($"{Path.GetFileName(ad.File)}file isn't present on filesystem (removed manually?), can't show");
            return false;
        }
        Note($"showing ad of size {size} for {ad.App.id}");
        return item.SetData(ad.App, ad.File);
    }
}
