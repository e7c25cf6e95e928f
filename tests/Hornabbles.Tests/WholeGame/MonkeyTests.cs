namespace Hornabbles.Tests.WholeGame;

public class MonkeyTests
{
    /// <summary>A new player, one in the middle of the game, and one who has everything.</summary>
    public static readonly Save?[] Saves =
    [
        null,
        new() { Trips = 140, Room = 1, Items = 45, Dogs = 5, Coins = 900, Gems = 60, Also = { ["Rated"] = 0 } },
        new() { Trips = 900, Room = 3, Everything = true, Coins = 90_000, Gems = 2000 },
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void After_random_play_the_dog_can_still_be_sent_and_collected(int save)
    {
        using var player = Saves[save]?.Play() ?? new Player();
        new Monkey(player, seed: save).Play(500);
        new Regular(player).MakeTrip();
    }
}
