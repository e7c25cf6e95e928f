namespace Hornabbles.Minigames;

/// <summary>A treat on its way from the baker to one lane's end.</summary>
public sealed class Minigame_CatchItem(Minigame_Catch game, Prize prize) : Component
{
    const float FlightSeconds = 1.9f;
    const float Landing = -7.5f;
    const float Mouth = -5.5f;
    const float Reach = 0.5f;

    float startTime;

    public int lineID { get; private set; }

    public static Minigame_CatchItem Build(Minigame_Catch game) =>
        Prize.Build(1.6f).Hidden().As(out Prize prize).Add(new Minigame_CatchItem(game, prize));

    public void Clean(int lane)
    {
        lineID = lane;
        startTime = Time.Now;
        Node.Position = game.shootingPivot;
        Node.Active = true;
        prize.Roll();
    }

    protected override void OnFrame()
    {
        var t = (Time.Now - startTime) / FlightSeconds;
        var way = new Vector2(Minigame_Catch.LaneX(lineID), Landing) - game.shootingPivot;
        // Sideways early, so that the lane shows in time; and up before it comes down.
        Node.Position = game.shootingPivot + way * new Vector2(Ease.Out(Maths.Clamp01(1.5f * t)), t * (2.2f * t - 1.2f));
        Node.Rotation = 400 * t;
        var isCaught = lineID == game.lineID && MathF.Abs(Node.Y - Mouth) < Reach;
        if (isCaught)
        {
            game.sparkles.BurstAt(Node);
            game.dog.Eat();
            prize.Pay();
        }
        if (isCaught || t >= 1)
            Node.Active = false;
    }
}
