using Hornabbles.World;

namespace Hornabbles.Playtest;

/// <summary>What every test of the game does.</summary>
public static class Playing
{
    extension(Player player)
    {
        public void WaitForRoom()
        {
            player.WaitUntil(() => RoomController.CurrentRoom is not null);
            player.WaitUntil(() => player.Sees(nameof(CameraDrag)) || player.Sees("DailyChest"));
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
            [.. player.Log.Where(entry => entry.Message.StartsWith("[Analytics] "))
                .Select(entry => entry.Message["[Analytics] ".Length..])];
    }
}
