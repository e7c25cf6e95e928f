/*
 * Slides one pooled treat from right to left: Clean puts it at Entry and rolls a prize, and
 * OnFrame moves it, pays if the dog is in the air as it passes the mouth, and switches it off.
 */
namespace Hornabbles.Minigames;

/// <summary>A treat that slides by overhead, caught if the dog is in the air as it passes.</summary>
public sealed class Minigame_JumpObstacle(Minigame_Jump game, Prize prize) : Component
{
    public const float Speed = 5;

    const float Entry = 9;
    const float Exit = -10;
    const float Mouth = -2.5f;
    const float Reach = 0.1f;

    public static Minigame_JumpObstacle Build(Minigame_Jump game) =>
        Prize.Build(1.6f).At(Entry, 2.2f).Hidden().As(out Prize prize).Add(new Minigame_JumpObstacle(game, prize));

    public void Clean()
    {
        (Node.X, Node.Active) = (Entry, true);
        prize.Roll();
    }

    protected override void OnFrame()
    {
        // From Entry to the mouth takes (9 + 2.5) / 5 = 2.3 seconds.
        Node.X -= Speed * Time.Delta;
        Node.Rotation = 12 * MathF.Sin(Node.X);
        var isCaught = game.isJumping && MathF.Abs(Node.X - Mouth) < Reach;
        if (isCaught)
        {
            game.sparkles.BurstAt(Node);
            game.dog.Eat();
            prize.Pay();
        }
        // Going off in the very frame of the catch keeps the prize from being paid twice.
        if (isCaught || Node.X < Exit)
            Node.Active = false;
    }
}
