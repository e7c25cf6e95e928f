namespace Hornabbles.Scenes;

/// <summary>Puts the game together. Nodes wake in the order they stand in the scene that it yields last.</summary>
static class GameScene
{
    public static Func<Node> Build { get; } = SteppedScene.Of(Parts);

    /// <summary>Some parts a frame, behind the splash, so that no one frame builds the whole game.</summary>
    static IEnumerable<Node?> Parts()
    {
        CCPA.SetAnalyticsSwitches();
        RoomScene.RegisterAll();

        // The hand-over fades the outer group and a drag of the room the inner, so neither undoes the other. The secret
        // sequences switch the hub off: managers whose routines must go on sit outside it.
        var hub = new Node("Hub", new Group());
        var mainCanvas = Canvas.Create("MainCanvas", Layers.Main, new Group(), hub);
        var windowLayer = WindowLayerScene.Build(hub, mainCanvas.Get<Group>(), out var windows);
        yield return null;
        var transition = TransitionManager.Build().As(out TransitionManager wipe);
        windows.dontCloseGamePopUps.Add(wipe.TapBlocker);
        var homeDog = HomeDogScene.Build(hub, windows);
        ArcadeScene.Build(windows);
        PuzzlesScene.Build(windows);
        yield return null;
        var album = new AlbumScene(windows);
        yield return null;
        var hud = new HubScene(hub, wipe, album);
        yield return null;
        var visitors = VisitorsScene.Build(windows, hud.Manager.NotificationsArea);
        var coins = new Node("SceneCoins", new SceneCoinController()).Sorted(Layers.Visitors);
        var world = CameraScene.Build(hub.Get<Group>(), TutorialScene.NewRoomHint(windows)).As(out CameraDrag drag);
        GameListScene.AddWindow(windows);
        hub.Add(SlotBarScene.Build());
        world.Add(RoomPetScene.Build());
        yield return null;
        var (initializer, sounds) = (new GameInitializer(), new SoundManager());
        world.With(visitors, coins, GameEmmiterController.Build(), hud.WorldHand);
        var care = CareScene.Build(windows, world);
        var profile = ProfileScene.Build(windows);
        yield return null;
        var loot = new Node("Loot", RevealScene.Build(windows), NewDogScene.Build(windows, drag.mCollider));
        yield return null;
        var petGames = PetGamesScene.Build(windows);
        yield return null;
        var (usher, tutorial, prompts, sharing) =
            (Usher.Build(), TutorialScene.Build(windows), PromptsScene.Build(windows), SharingScene.Build());
        yield return null;
        var store = StoreScene.Build(windows, hud.Manager);
        yield return null;

        yield return new Node("Game",
            initializer,
            sounds,
            windowLayer,
            world,
            homeDog,
            care,
            profile,
            loot,
            petGames,
            usher,
            tutorial,
            prompts,
            sharing,
            store,
            PromoScene.Build(windows),
            new Node("Services", new VordaAds(HouseAds.Current), new NotificationController()),
            new Node(PopupNavigationController.MenuDialog),
            ParticleManager.Build(hud.PayoutTargets),
            mainCanvas,
            transition,
            MacroScene.Build(),
            OverlayScene.Build());
    }
}
