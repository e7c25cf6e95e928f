/*
 * Opens an arcade game from a save whose dog has been sent off, then makes moves by taps, drags
 * and presses, reading the game's components to decide where and when. Open comes first, because
 * the other helpers search beneath the manager's minigameParent. PlayOn is meant for a loop: each
 * call makes one move, chosen by the type of the hosted game. Drop, Shoot and Toss return once the
 * next throw is possible, so they can be called back to back.
 */
using Hornabbles.Minigames;

namespace Hornabbles.Tests.Minigames;

/// <summary>Plays the arcade's games by eye and pointer.</summary>
static class ArcadePlay
{
    /// <summary>
    /// Multiplies a length in canvas units into screen pixels, which is what the pointer works in.
    /// </summary>
    const float PixelsPerCanvasUnit = Screen.Width / Canvas.Width;

    /// <summary>
    /// With closeTutorial false the tutorial is left standing over the game, for tests that look at
    /// it.
    /// </summary>
    public static Player Open(string game, bool closeTutorial = true)
    {
        var player = new Save { Trips = 10, Items = 2 }.Play();
        player.SendDog();
        player.Choose("Games", game);
        if (closeTutorial)
            player.Choose("Play!");
        return player;
    }

    public static IEnumerable<T> Shown<T>() where T : class => MinigameManager.instance.minigameParent.FindAll<T>();

    /// <summary>
    /// Both ends are excluded: an obstacle at x = -1.5 calls for a tap, one at -1 no longer does.
    /// </summary>
    static bool IsTreatNear() => Shown<Minigame_JumpObstacle>().Any(item => item.Node.X is > -2 and < -1);

    extension(Player player)
    {
        /// <summary>Makes the next move of whichever game is hosted.</summary>
        public void PlayOn()
        {
            // Takes the last child as the running game and tells its kind by its first component.
            switch (MinigameManager.instance.minigameParent.Children[^1].Components[0])
            {
                case MinigameCarnival04: player.Drop(Dice.Range(0, 250)); break;
                case MinigameCarnival01: player.Shoot(new(0, -200)); break;
                case Minigame_Jump when IsTreatNear(): player.Tap("Table"); break;
                case Minigame_Catch game: player.StepUnder(game); break;
                case Minigame_Dig when player.Sees("Hole"): player.Tap("Hole"); break;
                case Minigame_Bubbles: player.FollowBubble(); break;
                case MinigameCarnival02 game: player.Fish(game); break;
                case MinigameCarnival03: player.Toss(player.AwaitHornab(), speed: 55); break;
                // Also reached when a guarded game has nothing to do yet. The frame must pass, or
                // a caller's loop with a deadline in game time would never end.
                default: player.WaitFrames(1); break;
            }
        }

        public void Drop(int afterFrames)
        {
            var game = Shown<MinigameCarnival04>().Single();
            player.WaitFrames(afterFrames);
            player.Tap(Screen.Size / 2);
            // Proves that the tap was taken; without this the wait below could succeed at once on
            // a drop that never began.
            Assert.False(game.canTap);
            player.WaitUntil(() => game.canTap, 20);
        }

        /// <param name="pull">In canvas units.</param>
        public void Shoot(Vector2 pull)
        {
            var ball = Shown<BulletBehaviour>().Single();
            player.WaitUntil(() => ball.canMove);
            // Screen y grows upwards, so a pull of (0, -200) draws the ball 200 canvas units down.
            player.Drag(ball.Node.ScreenPosition, ball.Node.ScreenPosition + pull * PixelsPerCanvasUnit, 0.2f);
            player.WaitUntil(() => ball.canMove, 12);
        }

        public HornabBehaviour AwaitHornab()
        {
            player.WaitUntil(() => Shown<HornabBehaviour>().Any(hornab => hornab.hornabEnabled));
            player.Wait(0.7f);
            // Looked up again after the pause: Single throws unless exactly one Hornab is up, so a
            // target that has meanwhile gone is not returned.
            return Shown<HornabBehaviour>().Single(hornab => hornab.hornabEnabled);
        }

        /// <summary>Flicks the ring straight at a Hornab's face.</summary>
        /// <param name="speed">In canvas units a frame.</param>
        public void Toss(HornabBehaviour target, float speed, float degreesOff = 0)
        {
            var ring = Shown<RingBehaviour>().Single();
            var finger = ring.Node.ScreenPosition;
            var face = target.Node.ScreenPosition + new Vector2(0, 90);
            // One frame's step: the way to a point 90 pixels above the Hornab's position, turned
            // by degreesOff and stretched to the speed in pixels.
            var step = (face - finger).Direction.Rotated(degreesOff) * speed * PixelsPerCanvasUnit;
            player.Press(finger);
            // The finger moves on until the ring leaves it. The limit of 100 frames ends a drag
            // that never throws, and the check after the release then fails.
            for (var frame = 0; frame < 100 && ring.canDrag; frame++)
                player.MoveTo(finger += step);
            player.Release(finger);
            Assert.False(ring.canDrag);
            player.WaitUntil(() => ring.canDrag, 10);
        }

        void StepUnder(Minigame_Catch game)
        {
            // Compares the lane of the lowest item with the player's own. An item in lane 2 with
            // the player in lane 0 gives 1, a tap to the right; with no item the own lane is
            // subtracted from itself, which gives 0 and no tap.
            var side = Math.Sign((Shown<Minigame_CatchItem>().MinBy(item => item.Node.Y)?.lineID ?? game.lineID) - game.lineID);
            if (side != 0)
                player.Tap(Screen.Size / 2 + new Vector2(side * 300, 0));
            player.WaitFrames(1);
        }

        void FollowBubble()
        {
            // Goes for the lowest bubble that is still above -5.3. With none left the finger rests
            // at the middle of the screen's width.
            var next = Shown<Minigame_BubblesItem>().Where(bubble => bubble.Node.Y > -5.3f).MinBy(bubble => bubble.Node.Y);
            player.Hold(new Vector2(Screen.Width / 2 + (next?.Node.X ?? 0) * 110, 200), 0.03f);
        }

        void Fish(MinigameCarnival02 game)
        {
            // Taps while an open mouth is less than 40 units to either side of the angler.
            if (game.fishes.Any(fish => fish.IsMouthOpen && MathF.Abs(fish.Node.X - game.unicornMovement.Node.X) < 40))
                player.Tap(Screen.Size / 2);
            player.WaitFrames(1);
        }
    }
}
