namespace Hornabbles.Framework;

/// <summary>An advertiser's form that asks for consent to personalised ads.</summary>
public interface IConsentForm
{
    static IConsentForm Current => App.State<NoConsentForm>();

    bool IsObtained { get; }

    IEnumerable<Wait> Show();

    void ShowPrivacyOptions();
}

/// <summary>There are no advertisers here, so there is nothing to consent to.</summary>
sealed class NoConsentForm : IConsentForm
{
    public bool IsObtained => false;

    public IEnumerable<Wait> Show() => [];

    public void ShowPrivacyOptions() => Log.Info("There are no privacy options to show.");
}
