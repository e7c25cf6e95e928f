namespace Hornabbles.World;

/// <summary>Starts the world. It must wake before anything that reads the save, since it may erase it.</summary>
public sealed class GameInitializer : Component
{
    public const string FirstLogin = "FirstLogin";

    const string DaysReportedKey = "DaysReturn";
    const int LastDayReported = 6;

    public static GameInitializer instance => Instance.Of<GameInitializer>();

    /// <summary>Whether the first room has been loaded in this run.</summary>
    public static bool GameOnPlay
    {
        get => App.State<State>().GameOnPlay;
        set => App.State<State>().GameOnPlay = value;
    }

    public int totalDaysInApp { get; private set; }

    /// <summary>The room that the game opens in.</summary>
    public static int FirstRoom => TutorialStep.TutorialFinished ? RoomController.LastRoom : 0;

    /// <summary>A developer's save: the first tutorial done, two rooms open, four items owned.</summary>
    public static void SetCheckPointGardenOne()
    {
        var pet = Enumerable.Range(1, 29).FirstOrDefault(id => VordaSave.HasFixedInt(FixedIntKeys.Cat_, id));
        EraseSave();
        VordaSave.SetFixedInt(FixedIntKeys.Room_, 0, 1);
        VordaSave.SetFixedInt(FixedIntKeys.Room_, 1, 1);
        if (pet != 0)
        {
            KittyShuffle.SetCatAtRoom(0, 0, 0);
            KittyShuffle.SetCatAtRoom(pet, 1, 2);
            VordaSave.SetFixedInt(FixedIntKeys.Cat_, pet, 1);
            Prefs.SetFlag("CatBox_0");
        }
        foreach (var item in (int[])[0, 1, 5, 6])
            VordaSave.SetPairedIntValue(MixedKeys.RoomItem, item, 0, 1);
        TutorialStep.FinishTutorial();
    }

    protected override void OnWake()
    {
        Instance.Publish(this);
        if (!TutorialStep.IsFirstTutorialFinished)
            StartAfresh();
        else if (!TutorialStep.TutorialFinished)
            FinishLaterTutorials();
    }

    protected override void OnStart() => StartRoutine(LoadFirstRoom());

    /// <summary>A tutorial that was left before its end begins again, with only the privacy answers kept.</summary>
    static void StartAfresh()
    {
        var userType = Prefs.GetString(SplashScreenController.UserTypeKey, "WW");
        var (gdpr, age) = (Prefs.GetInt(GDPRPopUp.AcceptedKey), Prefs.GetInt(CCPA.AgeKey, CCPA.AgeNotAsked));
        var sessions = Prefs.GetInt(SplashScreenController.SessionsKey, 1);
        EraseSave();
        Prefs.SetString(SplashScreenController.UserTypeKey, userType);
        Prefs.SetInt(GDPRPopUp.AcceptedKey, gdpr);
        Prefs.SetInt(CCPA.AgeKey, age);
        Prefs.SetInt(SplashScreenController.SessionsKey, sessions);
        DateEvents.UpdateDatePair(FirstLogin, Clock.Now);
    }

    /// <summary>
    /// They end with the first and have no steps of their own, so a save that lacks their flags would never get a room.
    /// </summary>
    static void FinishLaterTutorials()
    {
        TutorialStep.FinishSecondTutorial();
        TutorialStep.FinishThirdTutorial();
    }

    static void EraseSave()
    {
        Prefs.DeleteAll();
        DateEvents.LoadDateData();
    }

    IEnumerable<Wait> LoadFirstRoom()
    {
        yield return Wait.Frame;
        if (GameOnPlay)
            yield break;
        GameOnPlay = true;
        if (TutorialStep.TutorialFinished)
        {
            CanvasManager.instance.EnableUpperGroup();
            RoomController.LoadRoom(FirstRoom);
            SoundManager.instance.PlayMusic();
            ReportReturn();
        }
        else
        {
            RoomController.LoadRoom(FirstRoom);
            TutorialCheck.instance.CheckTutorial();
        }
    }

    void ReportReturn()
    {
        if (DateEvents.GetDate(FirstLogin) == DateEvents.NotSet)
            DateEvents.UpdateDatePair(FirstLogin, Clock.Now);
        totalDaysInApp = (Clock.Now - DateEvents.GetDate(FirstLogin)).Days;
        if (totalDaysInApp <= Prefs.GetInt(DaysReportedKey) || totalDaysInApp > LastDayReported)
            return;
        Prefs.SetInt(DaysReportedKey, totalDaysInApp);
        Analytics.Send($"BackAtDay_{totalDaysInApp}");
    }

    sealed class State
    {
        public bool GameOnPlay { get; set; }
    }
}
