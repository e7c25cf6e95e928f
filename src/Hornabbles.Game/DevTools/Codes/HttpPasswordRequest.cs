using System.Text.RegularExpressions;

namespace Hornabbles.DevTools;

/// <summary>A code that worked, as it was sent. A server cheat has no reward.</summary>
public sealed record RedeemedCode(string Code, RewardResponse? Reward = null);

/// <summary>A field for a code and its parameters. The rewards service is asked first, and then the cheats service.</summary>
public partial class HttpPasswordRequest : Component
{
    /// <summary>Every field hears the outcome of every request.</summary>
    public static Event<RedeemedCode> OnSuccessCheat => App.State<State>().Succeeded;

    public static Event OnFailCheat => App.State<State>().Failed;

    public required Button _acceptButton { get; init; }
    public required InputField _inputField { get; init; }
    public Event OnRequestStart { get; } = new();
    public Event<RewardResponse?> OnRequestSuccess { get; } = new();
    public Event OnRequestError { get; } = new();

    [GeneratedRegex(@"^([a-zA-ZñÑ0-9\-_@]*)\s+(.*)")]
    private static partial Regex CodeAndParameters { get; }

    public static void RedeemCheat(string typed)
    {
        var (code, parameters) = Split(typed);
        code = code.ToLowerInvariant();
        // The service unescapes the code once more than the form asks for.
        var form = HttpRequestCore.Form(("uuid", Machine.Id), ("reward", Uri.EscapeDataString(code)));
        HttpRequestCore.Instance?.HTTPPOST(NetState.URL, form, request =>
        {
            var reward = RewardResponseParser.ParseData(request.Text);
            if (reward is null)
                Log.Info($"Cheats server response invalid: {request.Error} ({Reply.Summary(request)})");
            if (reward is { bundles: not null })
                OnSuccessCheat.Raise(new(code, reward));
            else
                CallVordaCheat(code, CheatsManager.CleanParameters(parameters));
        });
    }

    public static void CallVordaCheat(string cheat, string parameters)
    {
        // Escaping leaves these two as they are, and they would lead to another path.
        if (cheat is "." or "..")
            OnFailCheat.Raise();
        else
            CheatsManager.Get<CheatsManager.Response<Cheat>>($"/game/redeem/{Uri.EscapeDataString(cheat)}", Query(), Answered);

        IEnumerable<(string, string)> Query()
        {
            if (CheatsManager.IsSubscribed)
                yield return ("dui", Machine.Id);
            yield return ("bundleName", CheatsManager.BundleName);
            yield return ("version", CheatsManager.Version);
            yield return ("lrc", SaveText.Of(Vorda.CheatsManager.GetCheatUses(cheat)));
            if (parameters.Length > 0)
                yield return ("params", parameters);
        }

        void Answered(CheatsManager.Response<Cheat>? reply)
        {
            if (reply is not null && Apply(reply, cheat))
                OnSuccessCheat.Raise(new(cheat));
            else
                OnFailCheat.Raise();
        }
    }

    protected static (string Code, string Parameters) Split(string typed) =>
        CodeAndParameters.Match(typed) is { Success: true, Groups: var parts } ? (parts[1].Value, parts[2].Value) : (typed, "");

    protected virtual void OnButtonClick()
    {
        if (HttpRequestCore.Instance is null || _inputField.Text.Length == 0)
            return;
        OnRequestStart.Raise();
        RedeemCheat(_inputField.Text);
    }

    protected virtual void OnSuccess(RedeemedCode redeemed) => OnRequestSuccess.Raise(redeemed.Reward);

    protected virtual void OnError() => OnRequestError.Raise();

    protected override void OnWake()
    {
        _acceptButton.Clicked.Join(OnButtonClick);
        OnSuccessCheat.Join(OnSuccess);
        OnFailCheat.Join(OnError);
    }

    static bool Apply(CheatsManager.Response<Cheat> reply, string cheat)
    {
        try
        {
            if (reply is { success: 1, bundle.json: var body })
                return CheatsManager.RedeemJSONCheats(body, cheat);
            Log.Info($"Error : success {reply.success}, {reply.Text.Length} characters");
        }
        catch (Exception problem)
        {
            // A body can call any cheat with any arguments, so it can fail in any way.
            Log.Error($"{problem.Message} ({reply.Text.Length} characters)");
        }
        return false;
    }

    sealed record Cheat(string json = "");

    sealed class State
    {
        public Event<RedeemedCode> Succeeded { get; } = new();
        public Event Failed { get; } = new();
    }
}
