/*
 * Builds the boot scene in code and hands its components the nodes they work on. Build registers
 * the templates, then assembles the root, the services and the splash. Splash gives
 * SplashScreenController the nodes it drives, and StudioSplash makes the animation whose end that
 * controller waits for. Play stands apart and reads its settings straight from Prefs.
 */
namespace Hornabbles.Framework;

/// <summary>The first scene: the framework's root, the services that outlive scenes, and the splash.</summary>
public static class BootScene
{
    const float StudioSplashSeconds = 1.3f;

    public static Node Build()
    {
        PopupTemplates.RegisterAll();
        CheatsPopupScene.Register();
        // The boot builds both privacy screens from the paths in BasicSetupData, so GDPR and
        // NumericAgeGate there must match these two names.
        Templates.Register("BasicPackage/GDPR", PrivacyScene.Notice);
        Templates.Register("BasicPackage/NumericAgeGate", PrivacyScene.AgePad);
        return new Node("Boot",
            Root(), new Node("Http", new HttpRequestCore()), CrossPromoScene.Build(), GameListScene.Downloader(), Splash());
    }

    /// <summary>Plays a clip at the player's volume, before there is a sound service to do it.</summary>
    public static void Play(eSoundClips clip)
    {
        var volume = Prefs.GetFloat(SoundManager.LevelKey, SoundManager.FirstLevel);
        var source = Stage.Current.Scene.Add(new AudioSource { Clip = Sounds.Find($"{clip}"), Volume = SoundManager.Gain(volume) });
        // The source is added in either case, but when the volume is zero or the sound is muted no
        // routine starts and the clip stays silent.
        if (source.Volume > 0 && !Prefs.GetFlag(SoundManager.MutedKey))
            source.StartRoutine(PlayWhenReady());

        IEnumerable<Wait> PlayWhenReady()
        {
            // The clip may still be loading this early, so playing waits for it.
            yield return Wait.Until(() => Sounds.IsReady(source.Clip));
            source.Play();
        }
    }

    public static Node Root()
    {
        // Made ahead of the tree because each is used twice: as a component in it, and as a
        // reference that Vorda holds.
        var (clock, popups) = (new NTimeManager(), new PopupNavigationController());
        var cheats = new CheatsManager { MenuToShow = CheatsPopupScene.MenuCorner(), Snapshots = new() };
        return new Node("Vorda",
            new Vorda { cheatsManager = cheats, timeManager = clock, popUpManager = popups },
            clock,
            cheats,
            cheats.Snapshots,
            new SaveWarnings(),
            Canvas.Create("Popups", Layers.Framework, popups, cheats.MenuToShow));
    }

    /// <summary>
    /// The children are built before With runs, so each out variable is filled when the controller
    /// takes it. The picture starts hidden, and ShowSplashImage decides whether it is seen.
    /// </summary>
    static Node Splash() => Canvas.Create("Splash", Layers.Boot, new Group(),
            new Box(Palette.Lilac) { CatchesPointer = true },
            new Node("Picture", new Image { Fit = ImageFit.Stretch, IsSolid = true }).Sized(Canvas.Size).Hidden()
                .As(out Image picture),
            Kit.Picture("BasicPackage/Title", 1300, 420).At(0, 930),
            new Node("Studio",
                    Kit.Picture("BasicPackage/Studio", 130, 130).At(-190, 0),
                    Kit.Title("Tallowmere", 380, 80, 56).At(70, 0))
                .At(0, -1170).As(out var logo),
            Kit.Plate("Bar", Palette.Cream, 900, 76, Box.Round).At(0, -1010)
                .With(Kit.Picture("BasicPackage/Bar", 860, 38).As(out Image bar)),
            new Node("StudioSplash", StudioSplash().As(out var animation)).As(out var animationParent),
            new Node("Promotion").As(out var promotion))
        .As(out Group fading)
        .With(new SplashScreenController
        {
            canvasAnimation = animationParent,
            splashAnimation = animation,
            TWLogo = logo,
            progressBar = bar,
            gameSplashBackground = picture,
            gameSplashImage = fading,
            fullscreenpopup = promotion,
        });

    static Node StudioSplash()
    {
        var splash = new Node("Animation", new Group(), new Box(Palette.Cream),
            Kit.Picture("BasicPackage/Studio", 560, 560).At(0, 200).As(out var candle),
            Kit.Text("Tallowmere", 1000, 200, 140).At(0, -220).As(out Label name)).Sized(Canvas.Size);
        // The candle grows from 0.6 to 1.06 and settles at 1 while the name fades in. The last key
        // destroys the animation's node, which is the sign SplashScreenController waits for;
        // without it the boot would sit out its full LongestSplash.
        return splash.With(new Animator(Clip.Once("Play", StudioSplashSeconds)
            .Scale(candle, new Curve((0, 0.6f), (0.2f, 1.06f), (0.3f, 1)))
            .Fade(name, new Curve((0.1f, 0), (0.4f, 1)))
            .At(0, () => Play(eSoundClips.Logo_TW_Melodia))
            .At(1, splash.Destroy)));
    }
}
