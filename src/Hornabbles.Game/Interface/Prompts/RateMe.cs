namespace Hornabbles.Interface;

/// <summary>The answers to the rate prompt.</summary>
public static class RateMe
{
    const string RatedKey = "Rated";
    const string NextMomentKey = "NextRateMoment";
    const int DaysUntilNextTime = 2;

    /// <summary>Whether the player may be asked now.</summary>
    public static bool IsDue => !Prefs.GetFlag(RatedKey) && DateEvents.GetDate(NextMomentKey) < Clock.DeviceNow;

    public static void RateNow()
    {
        NoRate();
        OutOfAppPopup.instance.Open(Settings.Get(OperatingSystem.IsAndroid() ? "androidStorePage" : "iosStorePage"));
    }

    /// <summary>A refusal is as final as a rating.</summary>
    public static void NoRate()
    {
        Prefs.SetFlag(RatedKey);
        PopUpManager.instance.CloseRateMe();
    }

    public static void AskLater()
    {
        DateEvents.UpdateDatePair(NextMomentKey, Clock.DeviceNow.AddDays(DaysUntilNextTime));
        PopUpManager.instance.CloseRateMe();
    }
}
