namespace Hornabbles.World;

/// <summary>
/// One step of a tutorial, running while its node is active; and the flags that say how far the player has come.
/// </summary>
public class TutorialStep : Component
{
    public const string FinishedKey = "TutorialFinished";

    const string FirstKey = "Tutorial_Finished_Shed";
    const string SecondKey = "Tutorial_Finished_Garden";
    const string ThirdKey = "Tutorial_Finished_Lobby";
    const int LastTripReported = 10;

    // Whatever a flag was stored as, only absent or 0 means not finished: a first tutorial read as unfinished erases the save.
    public static bool IsFirstTutorialFinished => Prefs.IsNonZero(FirstKey);
    public static bool IsSecondTutorialFinished => Prefs.IsNonZero(SecondKey);
    public static bool IsThirdTutorialFinsihed => Prefs.IsNonZero(ThirdKey);
    public static bool TutorialFinished => IsFirstTutorialFinished && IsSecondTutorialFinished && IsThirdTutorialFinsihed;

    public Event OnStepCalled { get; } = new();
    public Event OnEndCalled { get; } = new();
    public TutorialStep? NextStep { get; set; }

    public static void FinishTutorial() => Prefs.SetFlag(FirstKey);

    public static void FinishSecondTutorial() => Prefs.SetFlag(SecondKey);

    public static void FinishThirdTutorial()
    {
        Prefs.SetFlag(ThirdKey);
        Prefs.SetFlag(FinishedKey);
        AttributionService.Current.Report("Tutorial_End");
    }

    public static void ReportTutorialItem()
    {
        if (CatTravelController.TravelCount <= LastTripReported)
            Analytics.Send($"TravelTimes_{CatTravelController.TravelCount}");
    }

    public virtual void StartStep()
    {
        OnStepCalled.Raise();
        Node.Active = true;
    }

    public virtual void EndStep()
    {
        OnEndCalled.Raise();
        Node.Active = false;
        NextStep?.StartStep();
    }
}
