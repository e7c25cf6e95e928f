/*
 * Decides what typed text means and shows the outcome in the same field. CallPromoCode tries the
 * room secrets, then the testers' words, and passes what is left to VordaNetActions. The reply
 * returns through NetState's events, which lead to Pay or Refuse. Secrets and claims both credit
 * the player through Credit.
 */
namespace Hornabbles.Services;

/// <summary>The code field: a word is a room's secret, or a tester's word, or else a promo code.</summary>
public sealed class VordaNetInputField : Component
{
    const int MostIcons = 10;
    const float ShakeSeconds = 0.5f;
    const float ShakeInterval = 0.03f;

    public required Func<IEnumerable<SecretPassword>> secretKeys { get; init; }
    public required InputField _inputField { get; init; }
    public required Shaker Shake { get; init; }

    /// <summary>
    /// NetState's events reach each field that joined them, so Pay and Refuse check this first;
    /// without it one claim would be paid by both fields.
    /// </summary>
    bool IsClaimant => VordaNetActions.instance?.Claimant == this;

    public void CallPromoCode()
    {
        var typed = _inputField.Text;
        // The order counts: a Try method that returns true ends the search. Without a
        // VordaNetActions nothing is tried, secrets included.
        if (VordaNetActions.instance is not { } claims || TrySecret(typed) || TryCodeWord(typed))
            return;
        if (typed.Length == 0)
            StartRoutine(Shudder());
        else
            claims.CallPromoCode(typed, this);
    }

    protected override void OnWake()
    {
        NetState.SuccesfullPromoEvent.Join(Pay);
        NetState.FailedPromoEvent.Join(Refuse);
    }

    protected override void OnEnable() => _inputField.Text = "";

    bool TrySecret(string typed)
    {
        // Case is ignored here, unlike in CodeWords.Match.
        if (secretKeys().FirstOrDefault(key => key.secret.Equals(typed, StringComparison.OrdinalIgnoreCase)) is not { } secret)
            return false;
        // A secret that cannot pay, being already paid or still locked, is still handled: it
        // returns true and is not sent on as a promo code.
        if (secret.CanPay)
        {
            Prefs.SetFlag(secret.PaidKey);
            Credit(eCurrencyType.gem, 1, eSoundClips.Coin_1);
            PopUpManager.instance.CloseAll();
            CanvasManager.instance.EnableRoomSelector();
            PopUpManager.instance.roomUI.NewSecretGemZEZ(secret.roomID, secret.secretID);
            _inputField.Text = secret.answer;
        }
        Analytics.Send($"Secret:_{typed}");
        return true;
    }

    /// <summary>The last two words pass unnoticed, and are sent on as promo codes.</summary>
    bool TryCodeWord(string typed)
    {
        if (CodeWords.Match(typed) is not { } word)
            return false;
        CodeWords.Apply(word);
        if (word is CodeWord.ItemTrips or CodeWord.RatePrompt)
            return false;
        CodeWords.Report($"{word}");
        _inputField.Text = "Cheater cheater!";
        return true;
    }

    void Pay(Reward reward)
    {
        if (!IsClaimant)
            return;
        Log.Info($"Reward: {reward.game}");
        // An unreadable reply arrives as an empty Reward, whose game is "", so it ends here too.
        if (reward.game != "Hornabbles")
        {
            _inputField.Text = "Wrong game!";
            return;
        }
        // The limit holds for the whole claim, so the totals are kept per currency across bundles.
        var paid = new Dictionary<eCurrencyType, int>();
        foreach (var bundle in reward.bundles)
        {
            var sofar = paid.GetValueOrDefault(bundle.Currency);
            // If the limit were 100 gems, bundles of 80 and 50 would pay 80 and then 20. A
            // negative quantity becomes 0.
            var amount = Math.Clamp(bundle.quantity, 0, MostPaid(bundle.Currency) - sofar);
            if (amount != bundle.quantity)
                Log.Warning($"A promo code's {bundle.quantity} {bundle.Currency}s were cut to {amount}: one claim pays no more than the store's largest offer.");
            paid[bundle.Currency] = sofar + amount;
            Credit(bundle.Currency, amount, eSoundClips.ZEZ_regalo_abierto);
        }
        _inputField.Text = reward.reply;
    }

    // A reply is not trusted with more than money can buy, nor with taking anything away.
    static int MostPaid(eCurrencyType currency) =>
        currency == eCurrencyType.coin ? StoreUI.Payouts[StoreUI.UltimateDeal].Coins : StoreUI.Payouts[StoreUI.UltimateDeal].Gems;

    void Refuse(string error)
    {
        if (!IsClaimant)
            return;
        _inputField.Text = "u.u";
        SoundManager.Play(eSoundClips.PET_VOX_AWW_2);
        StartRoutine(Shudder());
    }

    void Credit(eCurrencyType currency, int amount, eSoundClips sound)
    {
        Inventory.Add(currency, amount);
        // The amount is added in full; only the icons stop at ten.
        ParticleManager.instance.Celebrate(currency, Math.Min(amount, MostIcons), Node);
        SoundManager.Play(sound);
    }

    /// <summary>
    /// Shakes at once and then every 0.03 seconds for half a second, at most 17 times.
    /// </summary>
    IEnumerable<Wait> Shudder()
    {
        for (var end = Time.Now + ShakeSeconds; Time.Now < end;)
        {
            Shake.Shake();
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
