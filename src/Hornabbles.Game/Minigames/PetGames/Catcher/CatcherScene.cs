/*
 * Builds the node tree of the lane game: three clouds, the pet in its tub, the pickups and the
 * sea. The parts come first, because the player and the game take references to them when they are
 * created. The cloud nodes double as the pet's stops and the pickups' starting points.
 */
namespace Hornabbles.Minigames;

public static class CatcherScene
{
    const float LaneWidth = 1.3f;

    public static Node Build()
    {
        // The order must run left to right, since StartSwipe adds -1 or 1 to an index. The lanes
        // stand at x = -1.3, 0 and 1.3.
        Node[] lanes = [Cloud(-1), Cloud(0), Cloud(1)];
        // Facing holds both the pet and its catch, so mirroring figure.Parent turns the two
        // together and leaves the tub as it is.
        var boat = new Node("Boat",
            new Node("Facing", HornabbleRig.Build(1.15f).As(out var figure),
                new Node("Held", new Image()).Sized(0.4f, 0.4f).At(-0.42f, 0.4f).As(out Image held)),
            Booth.Picture("Catcher/Tub", 1.3f, 0.65f).At(0, -0.04f));
        var sparkles = Booth.Sparkles(0.4f).Get<ParticleEmitter>();
        var player = new MiniGame_CatcherPlayer { Nodes = lanes, figure = figure, held = held, sparkles = sparkles };
        var game = new MiniGame_Catcher { Player = player };
        return new Node("MiniGame_Catcher", game,
            PetGamesScene.Backdrop("Catcher"),
            new Node("Player", [player, boat, .. PickupCollector.Reach(0.36f, 0.65f)]).At(0, -1.4f),
            new Node("Pickups", game.Fishes.Nodes.Concat(game.Coins.Nodes)),
            new Node("Lanes", lanes),
            Booth.Picture("Catcher/Sea", 4.8f, 2.2f).At(0, -2.62f).As(out var sea),
            sparkles.Node,
            new Animator(Clip.Loop("Swell", 2.6f)
                .X(sea, Curve.Wave(0.12f)).Y(boat, Curve.Wave(0.03f, cycles: 2)).Turn(boat, Curve.Wave(3))));
    }

    static Node Cloud(int side)
    {
        var picture = Booth.Picture("Catcher/Cloud", 1.24f, 0.8f);
        // Drift lasts 2.5, 3 or 3.5 seconds for sides -1, 0 and 1, which keeps the clouds out of
        // step.
        return new Node("Lane", picture, new Animator(
                Clip.Loop("Drift", 3 + side / 2f).Y(picture, Curve.Wave(0.04f)),
                Clip.Once("Rain", 0.5f).Scale(picture, Curve.Through(1, 1.16f, 0.95f, 1), Curve.Through(1, 0.8f, 1.1f, 1))
                    .FromAnywhere().Then("Drift")))
            .At(side * LaneWidth, 1.9f);
    }
}
