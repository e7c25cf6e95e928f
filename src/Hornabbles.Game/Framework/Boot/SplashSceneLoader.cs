/*
 * Loads a scene on top of the current one and hides the change behind a logo and a colour screen.
 * OnStart chooses the path: LoadGame, with a splash picture and a progress bar, or the shorter
 * LoadEmpty without them. Both hold the loaded scene back through MayActivate until their
 * animation has come far enough. ShrinkLogo and FadeColor are steps that both share.
 */
namespace Hornabbles.Framework;

/// <summary>The older title screen, which loads the game behind a picture of its own. In no shipped scene.</summary>
public sealed class SplashSceneLoader : Component
{
    bool startLoading;

    public required eSoundClips SplashClip { get; init; }
    public required Graphic colorScreen { get; init; }
    public required Image LogoRenderer { get; init; }
    public required Image progressBar { get; init; }
    public required Node progressBG { get; init; }
    public required Node tapToContinue { get; init; }

    /// <summary>Without it, the next scene is simply faded to.</summary>
    public Group? gameSplashImage { get; init; }

    public bool canLoadScene { get; private set; }

    public static void GoToPrivacyPolicy() => Machine.Device.OpenLink(CCPA.PolicyAddress);

    protected override void OnStart()
    {
        BootScene.Play(SplashClip);
        StartRoutine(gameSplashImage is null ? LoadEmpty() : LoadGame(gameSplashImage));
    }

    protected override void OnFrame()
    {
        // The first press hides the prompt and sets the flag, after which presses do nothing.
        // LoadGame sets the same flag when it lets its scene in.
        if (!canLoadScene && Pointer.WentDown)
            (tapToContinue.Active, canLoadScene) = (false, true);
    }

    void OnStartLoading()
    {
        startLoading = true;
        Log.Info("Start loading");
    }

    IEnumerable<Wait> LoadGame(Group picture)
    {
        // Joined before the wait below, because the event comes at most once and a missed one
        // would leave startLoading false.
        SplashScreenController.OnStartLoading.Join(OnStartLoading);
        if (SplashScreenController.WillShowCrossPromo)
            yield return Wait.Until(() => startLoading);
        var load = Stage.Current.LoadAdditive(2);
        yield return Wait.Seconds(0.6f);
        (picture.Node.Active, LogoRenderer.Node.Scale) = (true, new(1.08f));
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(ShrinkLogo());
        yield return Wait.For(FadeColor(0.1f));
        // Copies the progress to the bar on each check, and goes on once the load is held, waiting
        // for MayActivate.
        yield return Wait.Until(() => (progressBar.Fill = load.Progress) >= SceneLoad.Held);
        yield return Wait.Seconds(0.6f);
        progressBar.Fill = 1;
        yield return Wait.Seconds(0.75f);
        canLoadScene = load.MayActivate = true;
        yield return Wait.Frame;
        progressBar.Node.Destroy();
        progressBG.Destroy();
        yield return Wait.For(Tween.Over(0.5f, t => picture.Alpha = 1 - t));
        // Merged only after the picture has faded, so the change of scenes stays covered.
        Stage.Current.MergeFirstIntoSecond();
        Node.Destroy();
    }

    IEnumerable<Wait> LoadEmpty()
    {
        var load = Stage.Current.LoadAdditive(1);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Held);
        yield return Wait.For(ShrinkLogo());
        load.MayActivate = true;
        yield return Wait.For(FadeColor(0.06f));
    }

    IEnumerable<Wait> ShrinkLogo()
    {
        for (var tenths = 1; tenths <= 10; tenths++)
        {
            // Each step shrinks what the last one left: from 1 the scale goes to 0.9, 0.72 and
            // 0.504. The tenth step has a weight of 1 and so lands exactly on zero.
            LogoRenderer.Node.Scale = Maths.Lerp(LogoRenderer.Node.Scale, Vector2.Zero, tenths / 10f);
            yield return Wait.Step;
        }
    }

    IEnumerable<Wait> FadeColor(float perStep)
    {
        // From full alpha, 0.1 takes about 10 steps and 0.06 takes 17.
        for (; colorScreen.Alpha > 0; colorScreen.Alpha -= perStep)
            yield return Wait.Step;
    }
}
