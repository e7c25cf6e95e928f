using Hornabbles.World;

namespace Hornabbles.Tests;

/// <summary>The save of a player who is past the tutorial: <c>new Save { Trips = 9, Gems = 30 }.Play()</c>.</summary>
public sealed record Save
{
    public int Trips { get; init; } = 8;
    public int Coins { get; init; }
    public int Gems { get; init; }

    /// <summary>The room that the game starts in. It and those before it are open.</summary>
    public int Room { get; init; }

    /// <summary>How many of that room's items are owned, from item 0 on.</summary>
    public int Items { get; init; }

    /// <summary>How many of that room's dogs are owned, from dog 0 on.</summary>
    public int Dogs { get; init; } = 1;

    public Dictionary<string, object> Also { get; init; } = [];

    public Dictionary<string, object> Keys()
    {
        string[] flags =
        [
            "Tutorial_Finished_Shed", "Tutorial_Finished_Garden", "Tutorial_Finished_Lobby", "TutorialFinished", "HasShownGDPR",
            "NewRoomTutorial", "SafeBoxTutorialScene", "Rated",
            .. Enumerable.Range(1, Room).Select(room => $"Room_{room}"),
            .. Enumerable.Range(0, Items).Select(item => $"Room_{item}Item_{Room}"),
            .. Enumerable.Range(0, Dogs).Select(dog => $"Room_{dog}DOGID_{Room}"),
        ];
        var keys = flags.ToDictionary(flag => flag, object (_) => 1);
        (keys["TravelTimes"], keys["gold"], keys["gems"], keys["LastRoom"], keys["PlayerAge"]) = (Trips, Coins, Gems, Room, 30);
        foreach (var (key, value) in Also)
            keys[key] = value;
        return keys;
    }

    /// <summary>Starts the real game on this save and waits until it can be played.</summary>
    public Player Play(PlaytestOptions? options = null)
    {
        var player = new Player((options ?? new()) with { Saved = Keys() });
        player.WaitForRoom();
        return player;
    }
}

/// <summary>What every test of the game does.</summary>
public static class Playing
{
    extension(Player player)
    {
        public void WaitForRoom()
        {
            player.WaitUntil(() => RoomController.CurrentRoom is not null);
            player.WaitFor(nameof(CameraDrag));
        }

        /// <summary>Waits for a target to be in reach, taps it, and lets what it opens settle.</summary>
        public void Choose(params string[] targets)
        {
            foreach (var target in targets)
            {
                player.WaitFor(target, 10);
                player.Tap(target);
                player.Wait(0.4f);
            }
        }

        public void Restart(double afterSeconds = 1)
        {
            player.Skip(afterSeconds);
            player.WaitForRoom();
        }

        public void SendDog() => player.Choose("Doggo", "Go out");

        /// <summary>Lets the trip's time pass at once.</summary>
        public void AwaitDog()
        {
            player.Clock.Advance(Math.Max(0, (Trip.Current.ReturnDate - player.Clock.GameNow).TotalSeconds));
            player.WaitUntil(() => Doggo.instance.ItemBubble.Active);
            player.Wait(1);
        }

        /// <summary>Taps the dog that is back, and waits until it can be sent again.</summary>
        public void Collect()
        {
            player.Choose("Doggo");
            player.WaitUntil(() => Trip.Current.IsIdle);
            player.Wait(2.2f);
        }

        /// <summary>The analytics events sent so far, each as its name and then " key=value" for every parameter.</summary>
        public List<string> Events() =>
            [.. player.Log.Where(entry => entry.Message.StartsWith("[Analytics] ")).Select(entry => entry.Message["[Analytics] ".Length..])];
    }
}
