using System.Globalization;

namespace Hornabbles.Services;

/// <summary>The studio's game list, kept in the save for a day.</summary>
public static class CrossPromotionState
{
    const string DATE_FORMAT = "yyyy-MM-dd HH:mm";
    const string LAST_UPDATED_KEY = "VORDA_CROSS_PROMOTION_LAST_UPDATED";
    const string JSON_STRING_KEY = "VORDA_CROSS_PROMOTION_JSON_STRING";

    public static string URL => HttpRequestCore.Address("gameListAddress", "/api/game/");
    public static Event<VordaGame[]> SuccessGamesEvent => App.State<State>().Succeeded;
    public static Event<string> FailedGameEvent => App.State<State>().Failed;

    /// <summary>Null when there is no fresh list.</summary>
    public static VordaGame[]? games =>
        Clock.DeviceNow - lastUpdated <= TimeSpan.FromDays(1) ? Read(Prefs.GetString(JSON_STRING_KEY)) : null;

    public static DateTime? lastUpdated => DateTime.TryParseExact(
        Prefs.GetString(LAST_UPDATED_KEY), DATE_FORMAT, CultureInfo.InvariantCulture, default, out var date) ? date : null;

    public static void SuccesfullCall(string response)
    {
        Log.Info($"WWW Succes: {URL}, {response.Length} characters");
        if (Read(response) is not { } list)
            return;
        Prefs.SetString(JSON_STRING_KEY, response);
        Prefs.SetString(LAST_UPDATED_KEY, Clock.DeviceNow.ToString(DATE_FORMAT, CultureInfo.InvariantCulture));
        SuccessGamesEvent.Raise(list);
    }

    public static void FailedCall(string error)
    {
        Log.Info($"WWW Error: {error}");
        FailedGameEvent.Raise(error);
    }

    /// <summary>Reads the list off the frame thread, so that reading it again costs nothing.</summary>
    public static Task ReadInBackground(string? json = null)
    {
        var (text, state) = (json ?? Prefs.GetString(JSON_STRING_KEY), App.State<State>());
        return WebRequest.Background(() => Read(text, state));
    }

    static VordaGame[]? Read(string json) => Read(json, App.State<State>());

    // Remembered, since a long list takes longer than a frame to read.
    static VordaGame[]? Read(string json, State state)
    {
        lock (state)
        {
            if (state.Read is { } read && read.Json == json)
                return read.Games;
        }
        // Read outside the lock, so that the frame never waits for a reading in the background.
        var games = Reply.Parse<VordaGames>(json)?.games;
        lock (state)
            state.Read = (json, games);
        return games;
    }

    sealed class State
    {
        public (string Json, VordaGame[]? Games)? Read { get; set; }
        public Event<VordaGame[]> Succeeded { get; } = new();
        public Event<string> Failed { get; } = new();
    }
}
