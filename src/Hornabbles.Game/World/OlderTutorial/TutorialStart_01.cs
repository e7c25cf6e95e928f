/*
 * Runs the opening dialogue as a counter over rows. StartStep says the first line, and
 * MoveForward, handed to the chat as its callback, advances the counter and may fade the dark away
 * or send the pet off; SendPet then ends the step. A separate path closes the first tutorial: the
 * spawned key finishes it in CheckCatReturn, and DisableKey clears the locks and loads the garden,
 * after which the second step starts.
 */
namespace Hornabbles.World;

/// <summary>
/// A face in the dark introduces the pet and sends it off. Later, the key to the second room ends the first tutorial.
/// </summary>
public sealed class TutorialStart_01 : RoomPetStep
{
    const int RadioItem = 1;
    const int KeyItem = 6;
    const int Garden = 1;
    const int FadingLine = 1;
    const int SendingLine = 2;
    const float FadeStep = 0.01f;

    int step;
    bool analyticSent;

    public required IReadOnlyList<Game.rowIds> rows { get; init; }
    public required Graphic FadeIntro { get; init; }
    public required Graphic Eyes { get; init; }
    public required Graphic Mouth { get; init; }
    public required Node LanguagePopUp { get; init; }
    public required Node ChatUIMainBox { get; init; }
    public Color IntroColor { get; init; } = Palette.Plum;
    public Color FadeIntroColor { get; init; } = Palette.Plum.WithAlpha(0);

    public static void EnableFirstHand() => CanvasManager.instance.EnableWorldHand(new(0.317f, -0.5f), 0);

    public static void CloseFirstIntersitial() => HideChat();

    public static void TriggerThirdutorial() => TutorialCheck.instance.ThirdStep?.StartStep();

    public void LanguageChosen()
    {
        (LanguagePopUp.Active, ChatUIMainBox.Active) = (false, true);
        StartStep();
    }

    /// <summary>
    /// Starting again goes back to the first line, but analyticSent keeps START to one event per
    /// instance.
    /// </summary>
    public override void StartStep()
    {
        base.StartStep();
        step = 0;
        Say();
        if (!analyticSent)
            Analytics.Send("START");
        analyticSent = true;
    }

    /// <summary>
    /// With the four rows of OlderTutorialScene, going from 0 to 1 starts Fade, which says rows[1]
    /// when it is done; 1 to 2 says nothing; 2 to 3 sends the pet and says rows[3]. At 4 the bound
    /// in Say keeps it silent.
    /// </summary>
    public void MoveForward()
    {
        if (step == SendingLine)
            StartRoutine(SendPet());
        step++;
        if (step == FadingLine)
            StartRoutine(Fade());
        else if (step > SendingLine)
            Say();
    }

    /// <summary>
    /// Sends the pet before the base ends the step, because TutorialPortal_02, the next in line,
    /// only waits out 1.5 seconds for the pet to go through its portal.
    /// </summary>
    public override void EndStep()
    {
        Pet?.TrySendToSteal();
        base.EndStep();
    }

    public void DisableKey()
    {
        HideLock[] locks = [.. Stage.Current.Root.FindAll<HideLock>()];
        if (locks is [var first, ..])
            GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, first.Node.WorldPosition, 6);
        foreach (var padlock in locks)
            padlock.Node.Active = false;
        Node.Active = true;
        StartRoutine(LoadGarden());
    }

    protected override void OnStart()
    {
        CameraDrag.Locked = false;
        ItemNode.OnItemSpawned.Join(CheckCatReturn);
        ZEZ_Item.ZEZHalfCall.Join(HalfZEZRadioMusic);
        if (LanguageWizard.IsSystemLanguageSupported())
            (LanguagePopUp.Active, ChatUIMainBox.Active) = (true, false);
        else
            LanguageChosen();
    }

    void Say()
    {
        if (step < rows.Count)
            ChatUI.instance.TriggerChat(eGameChats.main, rows[step], "", MoveForward, null, "");
    }

    void HalfZEZRadioMusic(int itemID)
    {
        if (itemID != RadioItem)
            return;
        SoundManager.instance.PlayMusic();
        // Leaving after the first radio keeps later ones from starting the music again.
        ZEZ_Item.ZEZHalfCall.Leave(HalfZEZRadioMusic);
    }

    void CheckCatReturn(ItemNode? slot)
    {
        // The pattern turns away null as well as any item other than the key.
        if (slot is not { LocalID: KeyItem })
            return;
        Kitty.SelectionLocked = true;
        RoomController.UnlockRoom(Garden);
        FinishTutorial();
    }

    void TriggerSecondTutorial()
    {
        ItemNode.OnItemSpawned.Leave(CheckCatReturn);
        TutorialCheck.instance.SecondStep?.StartStep();
    }

    IEnumerable<Wait> Fade()
    {
        HideChat();
        for (var t = 0f; t < 0.3f; t += FadeStep)
        {
            Eyes.Color = Mouth.Color = Color.Lerp(Color.White, FadeIntroColor, 3 * t);
            yield return Wait.Step;
        }
        // The loop stops with 3 * t near 0.9, so the face would stay faintly visible without this
        // last assignment.
        Eyes.Color = Mouth.Color = FadeIntroColor;
        for (var t = 0f; t < 1; t += FadeStep)
        {
            FadeIntro.Color = Color.Lerp(IntroColor, FadeIntroColor, t);
            yield return Wait.Step;
        }
        FadeIntro.Color = FadeIntroColor;
        ZoomOntoPet();
        Say();
    }

    IEnumerable<Wait> SendPet()
    {
        CanvasManager.instance.DisableWorldHand();
        HideChat();
        Pet?.OnTap();
        yield return Wait.Seconds(PauseSeconds);
        EndStep();
    }

    IEnumerable<Wait> LoadGarden()
    {
        yield return Wait.Seconds(0.6f);
        HideChat();
        // Unlocked here as well as in CheckCatReturn, so loading the garden does not rest on the
        // key having spawned first.
        RoomController.UnlockRoom(Garden);
        CanvasManager.instance.Node.Active = true;
        CanvasManager.instance.CallCanvasLoadRoom(Garden, TriggerSecondTutorial);
        Node.Active = false;
    }
}
