/*
 * Filters the clicks on the code field, then runs a local code at once or lets the base class ask
 * the services. The outcome returns through the static events to OnSuccess or OnError, which write
 * the answer over the typed text. Reward codes that were taken are kept in the preferences, so
 * they stay spent after a restart.
 */
using System.Text.RegularExpressions;
using Hornabbles.Scenes;

namespace Hornabbles.DevTools;

/// <summary>The testers' code field: it knows local codes, takes each reward once, and answers in the field itself.</summary>
public sealed partial class PasswordController : HttpPasswordRequest
{
    const string UsedKey = "CodesUsed";
    const float ClickSpacing = 0.5f;
    /// <summary>
    /// Bounds the lock on the button when no answer resets it. A local code gets no answer, so it
    /// holds the lock for the whole time.
    /// </summary>
    const float LongestWait = 2;
    /// <summary>
    /// An AGEGATE quantity is clamped to these two: 0 is stored as 1, and 80 as 65.
    /// </summary>
    const int Youngest = 1;
    const int Oldest = 65;

    /// <summary>
    /// Makes the first click's distance infinite, so it is not dropped however early it comes.
    /// </summary>
    float lastClick = float.NegativeInfinity;
    float busyUntil;

    /// <summary>The codes that need no service. Case matters.</summary>
    public IReadOnlyDictionary<string, Action> cheats { get; init; } = new Dictionary<string, Action>
    {
        ["ñTraceFingers"] = () => DurazizuzorozuCheats.ShowPointers(),
        ["ñDrawPlusMarkerRim"] = () => DurazizuzorozuCheats.ShowPointers(withCross: true),
    };

    [GeneratedRegex(
        """^(?!\.)("([^"\r\\]|\\["\r\\])*"|([-a-z0-9!#$%&'*+/=?^_`{|}~]|(?<!\.)\.)*)(?<!\.)"""
        + """@[a-z0-9][\w\.-]*[a-z0-9]\.[a-z][a-z\.]*[a-z]$""",
        RegexOptions.IgnoreCase)]
    private static partial Regex Email { get; }

    public static bool IsValidEmail(string email) => Email.IsMatch(email);

    protected override void OnButtonClick()
    {
        if (Time.Now - lastClick < ClickSpacing)
            return;
        // Set before the busy test, so a click that is refused as busy also restarts the spacing.
        // After a click at 10.0, one at 10.3 is too close, and one at 10.6 is refused if no answer
        // has come, as the lock lasts until 12.0.
        lastClick = Time.Now;
        if (Time.Now < busyUntil)
            return;
        busyUntil = Time.Now + LongestWait;
        // Split leaves the case as typed, and parameters after a local code are ignored.
        if (cheats.TryGetValue(Split(_inputField.Text).Code, out var local))
            local();
        else
            base.OnButtonClick();
    }

    protected override void OnSuccess(RedeemedCode redeemed)
    {
        // A server cheat carries no reward, so it leaves the field as it is.
        if (redeemed.Reward is not { } reward)
            return;
        var used = Prefs.GetString(UsedKey);
        // The list is stored as a,b, and the comma put before it lets whole codes match only:
        // after gold is taken, old is still free, as ",old," is not in ",gold,".
        if (reward.game != HornabblesGame.Title || $",{used}".Contains($",{redeemed.Code},", StringComparison.Ordinal))
        {
            _inputField.Text = "u.u";
            return;
        }
        Prefs.SetString(UsedKey, $"{used}{redeemed.Code},");
        (_inputField.Text, busyUntil) = (reward.reply, 0);
        // Coins and gems are paid by the player's own field, not by this one.
        if (reward.bundles?.LastOrDefault(bundle => bundle.reward_type.ToUpperInvariant() == "AGEGATE") is { } age)
            Prefs.SetInt(CCPA.AgeKey, Math.Clamp(age.quantity, Youngest, Oldest));
    }

    protected override void OnError() => (_inputField.Text, busyUntil) = ("WRONG CODE!", 0);
}
