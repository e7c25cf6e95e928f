namespace Hornabbles.Scenes;

/// <summary>Puts the game together. Nodes wake in the order they stand here.</summary>
static class GameScene
{
    public static Node Build()
    {
        CCPA.SetAnalyticsSwitches();
        RoomScene.RegisterAll();

        // The hand-over fades the outer group and a drag of the room the inner, so neither undoes the other. The secret
        // sequences switch the hub off: managers whose routines must go on sit outside it.
        var hub = new Node("Hub", new Group());
        var mainCanvas = Canvas.Create("MainCanvas", Layers.Main, new Group(), hub);
        var windowLayer = WindowLayerScene.Build(hub, mainCanvas.Get<Group>(), out var windows);
        var transition = TransitionManager.Build().As(out TransitionManager wipe);
        windows.dontCloseGamePopUps.Add(wipe.TapBlocker);
        var homeDog = HomeDogScene.Build(hub, windows);
        ArcadeScene.Build(windows);
        PuzzlesScene.Build(windows);
        var hud = new HubScene(hub, wipe, new AlbumScene(windows));
        var visitors = VisitorsScene.Build(windows, hud.Manager.NotificationsArea);
        var coins = new Node("SceneCoins", new SceneCoinController()).Sorted(Layers.Visitors);
        var world = CameraScene.Build(hub.Get<Group>(), TutorialScene.NewRoomHint(windows)).As(out CameraDrag drag);
        GameListScene.AddWindow(windows);
        hub.Add(SlotBarScene.Build());
        world.Add(RoomPetScene.Build());

        return new Node("Game",
            new GameInitializer(),
            new SoundManager(),
            windowLayer,
            world.With(visitors, coins, GameEmmiterController.Build(), hud.WorldHand),
            homeDog,
            CareScene.Build(windows, world),
            ProfileScene.Build(windows),
            new Node("Loot", RevealScene.Build(windows), NewDogScene.Build(windows, drag.mCollider)),
            PetGamesScene.Build(windows),
            Usher.Build(),
            TutorialScene.Build(windows),
            PromptsScene.Build(windows),
            SharingScene.Build(),
            StoreScene.Build(windows, hud.Manager),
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
