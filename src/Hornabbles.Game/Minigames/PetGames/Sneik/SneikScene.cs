/*
 * Builds the Sneik game as a tree of nodes. The walkers, the player and the stocks of pickups are
 * made first, since the game object holds them and the tree then places their nodes under a masked
 * lawn.
 */
namespace Hornabbles.Minigames;

public static class SneikScene
{
    /// <summary>The gap in the backdrop's hedge.</summary>
    static readonly Vector2 LawnSize = new(3.6f, 3.8f);

    public static Node Build()
    {
        Node[] cats = [Walker(0.78f), Walker(0.6f), Walker(0.5f)];
        var sparkles = Booth.Sparkles(0.4f).Get<ParticleEmitter>();
        var player = new Minigame_SneikPlayer
        {
            cats = cats,
            PlayArea = Rect.Around(new(0, -0.3f), LawnSize).Grown(0.25f),
            sparkles = sparkles,
        };
        var game = new Minigame_Sneik
        {
            Player = player,
            Fishes = Stock(5, Minigame_CatcherReward.Fish),
            Coins = Stock(2, Minigame_CatcherReward.Coin),
        };
        // Row and Player are siblings under the lawn. The player copies its own past positions
        // straight into the walkers, which fits only while both parents share the same origin and
        // scale.
        return new Node("MiniGame_Sneik", game,
            PetGamesScene.Backdrop("Sneik"),
            Booth.Picture("Sneik/Snail", 0.44f).At(1.5f, -2.22f)
                .With(new Minigame_SneikReward { target = new(-1.5f, -2.22f), speed = 0.04f }),
            new Node("Lawn", new Mask(),
                new Node("Pickups", game.Fishes.Concat(game.Coins).Select(pickup => pickup.Node)),
                new Node("Row", cats),
                new Node("Player", [player, .. PickupCollector.Reach(0.28f, Minigame_SneikPlayer.HalfHeight)])).Sized(LawnSize),
            sparkles.Node);
    }

    /// <summary>The figure is only ever seen from the side, so it leans into the way it is going.</summary>
    static Node Walker(float height)
    {
        var figure = HornabbleRig.Build(height);
        // The figure goes down by half its height and its parent up by the same, so it stands
        // where it did but turns about its middle, not its hooves.
        var lean = new Node("Lean", figure.At(0, -height / 2)).At(0, height / 2);
        return new Node("Walker", lean, new Animator(Heading("Sides", 0), Heading("Up", -28), Heading("Down", 28)));

        Clip Heading(string name, float degrees) => Clip.Still(name).Turn(lean, degrees).BlendIn(0.2f).FromAnywhere();
    }

    static Queue<Minigame_CatcherReward> Stock(int count, Func<Minigame_CatcherReward> build) =>
        new(Enumerable.Range(0, count).Select(_ => build()));
}
