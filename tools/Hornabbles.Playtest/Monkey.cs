namespace Hornabbles.Playtest;

/// <summary>Plays at random, mostly on things that answer.</summary>
public sealed class Monkey(Player player, int seed)
{
    /// <summary>Long enough for the boot, so that the actions after a restart meet the game.</summary>
    const float StartSeconds = 6;

    readonly Random random = new(seed);

    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            Act();
            if (player.App.WantsToQuit)
                Restart();
            player.Wait(random.Next(4) == 0 ? random.NextSingle() : random.NextSingle() / 5);
        }
    }

    void Act()
    {
        switch (random.Next(200))
        {
            case < 135: player.Tap(Something()); break;
            case < 155: player.Tap(Anywhere()); break;
            case < 183: player.Drag(Something(), Anywhere(), random.NextSingle() / 2); break;
            case < 195: player.Back(); break;
            case < 199: Minimise(); break;
            default: Restart(); break;
        }
    }

    void Minimise()
    {
        player.Pause();
        player.Clock.Advance(Absence());
        player.Resume();
    }

    void Restart()
    {
        player.Skip(Absence());
        player.Wait(StartSeconds);
    }

    /// <summary>From a second to three days, each magnitude as likely as the next.</summary>
    double Absence() => Math.Pow(TimeSpan.FromDays(3).TotalSeconds, random.NextDouble());

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    Vector2 Something() => player.Sight.Tappables() is { Count: > 0 } things ? things[random.Next(things.Count)].Point : Anywhere();
}
