namespace Hornabbles.Services;

/// <summary>Claims promo codes. It is always active, so that a reply is paid even when its window has been closed.</summary>
public sealed class VordaNetActions : Component
{
    public static VordaNetActions? instance => Instance.Find<VordaNetActions>();

    /// <summary>The field whose claim is being announced. There are two fields, and only one may pay.</summary>
    public VordaNetInputField? Claimant { get; private set; }

    public void CallPromoCode(string promoCode, VordaNetInputField? from = null)
    {
        if (promoCode.Length > 0)
            StartRoutine(Claim(promoCode, from));
    }

    protected override void OnWake() => Instance.TryPublish(this);

    IEnumerable<Wait> Claim(string promoCode, VordaNetInputField? from)
    {
        var form = HttpRequestCore.Form(("uuid", Machine.Id), ("reward", NetState.SlugKey(promoCode)));
        var request = WebRequest.Send(HttpMethod.Post, NetState.URL, form);
        yield return request.Done;
        var text = request.Error is null && Reply.IsReadable(request, "[Promo]") ? request.Text : "";
        var reading = Reply.ParseInBackground<Reward>(text);
        yield return Wait.Until(() => reading.IsCompleted);
        Claimant = from;
        if (request.Error is { } error)
            NetState.FailedCall(error);
        else
            NetState.Announce(text.Length, reading.Result);
    }
}
