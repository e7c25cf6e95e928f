using Hornabbles.World;

namespace Hornabbles.Playtest;

/// <summary>Plays at random, mostly on things that answer, and the more readily on those it has seldom tried.</summary>
public sealed class Monkey(Player player, int seed)
{
    /// <summary>Long enough for the boot, so that the actions after a restart meet the game.</summary>
    const float StartSeconds = 6;

    static readonly string[] Words =
    [
        "Biscuit", " ", "0", "-1", "99999999999", "1e39", "NaN", "12/31/9999", "{\"a\":", "../..", "<b><sprite=99999>", "{0}",
        "ยูนิคอร์น", "独角兽🦄", new('W', 300),
    ];

    readonly Random random = new(seed);

    /// <summary>How often each thing was touched, by the names of its parent and itself.</summary>
    readonly Dictionary<string, int> tried = [];

    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            Act();
            player.Wait(random.Next(4) == 0 ? random.NextSingle() : random.NextSingle() / 5);
            if (player.App.WantsToQuit)
                Restart();
            if (Inventory.GoldCount < 0 || Inventory.GemCount < 0 || Inventory.FishCount < 0)
                throw new PlaytestException($"The wallet is overdrawn after {i + 1} actions.");
        }
    }

    static string NameOf(Node thing) => $"{thing.Parent?.Name}/{thing.Name}";

    void Act()
    {
        if (player.App.Input.WantsText && random.Next(4) > 0)
        {
            Type();
            return;
        }
        switch (random.Next(400))
        {
            case < 285: player.Tap(Something()); break;
            case < 315: player.Tap(Anywhere()); break;
            case < 320: player.Hold(Something(), 2 * random.NextSingle()); break;
            case < 365: player.Drag(Something(), Anywhere(), random.NextSingle() / 2); break;
            case < 372: Interrupt(); break;
            case < 388: player.Back(); break;
            case < 392: player.Clock.Advance(Absence()); break;
            case < 398: Minimise(); break;
            case < 399: Look(); break;
            default: Restart(); break;
        }
    }

    void Type()
    {
        if (random.Next(2) == 0)
            player.Type(Pick(Words));
        else
            player.Press(random.Next(2) == 0 ? Key.Enter : Pick(Enum.GetValues<Key>()));
    }

    /// <summary>Something else happens while a finger is down.</summary>
    void Interrupt()
    {
        player.Press(Something());
        player.Wait(random.NextSingle() / 2);
        Pick<Action>([player.Back, Minimise, () => player.Clock.Advance(Absence())])();
        player.Wait(random.NextSingle() / 2);
        player.Release(Anywhere());
    }

    void Minimise()
    {
        player.Pause();
        player.Clock.Advance(Absence());
        player.Resume();
    }

    /// <summary>Drawing can fail too, and nothing else here draws.</summary>
    static void Look() => Photo.OfScreen(135, 240);

    void Restart()
    {
        player.Skip(Absence());
        player.Wait(StartSeconds);
    }

    /// <summary>From a second to three days, each magnitude as likely as the next.</summary>
    double Absence() => Math.Pow(TimeSpan.FromDays(3).TotalSeconds, random.NextDouble());

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    Vector2 Something()
    {
        if (player.Sight.Tappables() is not [_, ..] things)
            return Anywhere();
        // The least of exponential draws picks each thing in proportion to its rate, here one over its tries.
        var (thing, _, point) = things.MinBy(each => -Math.Log(random.NextDouble()) * (1 + TriesOf(each.Node)));
        tried[NameOf(thing)] = TriesOf(thing) + 1;
        return point;
    }

    int TriesOf(Node thing) => tried.GetValueOrDefault(NameOf(thing));
}
