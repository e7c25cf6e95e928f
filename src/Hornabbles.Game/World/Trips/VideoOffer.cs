/*
 * Prepare starts a wait for a ready ad, which ends by showing the banner with one of two rewards.
 * DoggoTimmer calls Prepare as its countdown starts and HideAd when it ends.
 */
namespace Hornabbles.World;

/// <summary>The video that is offered during a trip: mostly for coins, now and then to bring the dog straight back.</summary>
public sealed class VideoOffer : Component
{
    const int TripsNeeded = 7;
    const int BellPercent = 16;
    const float FirstLookSeconds = 1.2f;
    const float PollSeconds = 0.5f;

    Routine? offering;

    public required Node Banner { get; init; }
    public required Node coinsAd { get; init; }
    public required Node bellAd { get; init; }

    public void Prepare()
    {
        HideAd();
        if (CatTravelController.TravelCount >= TripsNeeded)
            offering = StartRoutine(Offer());
    }

    public void ClickAd()
    {
        if (bellAd.Active)
            VordaAds.instance.ShowRewardedVideo(e_TypeOfReward.getCatBack, FreeBell);
        else
            VordaAds.instance.ShowRewardedVideo(e_TypeOfReward.give50Coins, DoggoTimmer.instance.Give50Coins);
    }

    public void HideAd()
    {
        // Hiding alone is not enough: a wait still running would show the banner again as soon as
        // an ad was ready.
        offering?.Stop();
        Banner.Active = false;
    }

    void FreeBell()
    {
        Doggo.instance.FreeBell();
        HideAd();
    }

    IEnumerable<Wait> Offer()
    {
        yield return Wait.Seconds(FirstLookSeconds);
        while (!VordaAds.instance.isAdReady)
            yield return Wait.Seconds(PollSeconds);
        // This flag is also the record of the choice: ClickAd reads it to pick the reward, so
        // exactly one of the two pictures is active.
        bellAd.Active = Dice.Chance(BellPercent);
        (coinsAd.Active, Banner.Active) = (!bellAd.Active, true);
    }
}
