namespace Hornabbles.Services;

public enum eRewardType { GEMS, COINS }

public sealed record RewardBundle(string reward_type = "", int quantity = 0)
{
    /// <summary>Whatever is not coins is gems.</summary>
    public eCurrencyType Currency =>
        reward_type.Equals(nameof(eRewardType.COINS), StringComparison.OrdinalIgnoreCase)
            ? eCurrencyType.coin
            : eCurrencyType.gem;
}

/// <summary>What the game reads of a claim's reply.</summary>
public sealed record Reward(string game = "", string reply = "")
{
    public IReadOnlyList<RewardBundle> bundles { get; init; } = [];
}

/// <summary>The outcome of promo-code claims. Codes, ids and replies are secrets, and stay out of the log.</summary>
public static class NetState
{
    public static string URL => HttpRequestCore.Address("rewardsAddress", "/api/claimV2/");
    public static Event<Reward> SuccesfullPromoEvent => App.State<State>().Succeeded;
    public static Event<string> FailedPromoEvent => App.State<State>().Failed;

    public static string SlugKey(string s) => s.ToLowerInvariant().Replace(" ", "");

    public static void SuccesfullCall(string response) => Announce(response.Length, Reply.Parse<Reward>(response));

    /// <summary>A reply that was read elsewhere; one that cannot be read is a reward of nothing.</summary>
    public static void Announce(int length, Reward? reward)
    {
        Log.Info($"WWW Succes: {URL}, {length} characters");
        SuccesfullPromoEvent.Raise(reward ?? new());
    }

    public static void FailedCall(string error)
    {
        Log.Info($"WWW Error: {error}");
        FailedPromoEvent.Raise(error);
    }

    sealed class State
    {
        public Event<Reward> Succeeded { get; } = new();
        public Event<string> Failed { get; } = new();
    }
}
