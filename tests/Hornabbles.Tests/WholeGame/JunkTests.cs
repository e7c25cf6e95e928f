using System.Text.RegularExpressions;
using Hornabbles.DevTools;
using Hornabbles.Framework;
using Hornabbles.Interface;
using Hornabbles.Tests.DevTools;
using Hornabbles.Tests.Minigames;
using Hornabbles.World;
using static Hornabbles.Tests.World.RoomPets;

namespace Hornabbles.Tests.WholeGame;

/// <summary>Whatever a saved key holds, the game can be played.</summary>
public partial class JunkTests(JunkTests.PlayedSave played) : IClassFixture<JunkTests.PlayedSave>
{
    public static readonly TheoryData<object> Junk =
    [
        int.MaxValue, int.MinValue, -1, 1000, float.NaN, float.PositiveInfinity, -1e30f,
        "", "13/45/2027 99:00:00", "12/31/9999 23:59:59", "01/01/0001 00:00:01", "9223372036854775807", "-9223372036854775808",
        "{\"a\":[", "null", "{}", "[null]",
    ];

    const string TestersKey = "QA_MENU";
    const string CheatsKey = "CEMS";
    const string SnapshotCheat = "ñtoolbasket";
    const int OtherKeys = 3;
    const int TripSlot = 0;

    const float BoxDelay = 3.5f;
    const float SceneCatActions = 3;
    const int SecretRoom = 1;
    const float ShowSeconds = 14;

    static readonly string[] AlbumPages = ["HornabbleTile", "ChestTile", "ShopTile", "BoutiqueTile", "RoomsTile", "GearTile"];

    [Theory]
    [MemberData(nameof(Junk))]
    public void A_save_with_junk_in_it_can_be_played_and_loses_and_gains_nothing_else(object junk)
    {
        // A spoilt index hides the dates, spoilt rooms and trips change the tour, a spoilt rating hides the next ask and
        // spoilt testers' keys hide their popup or its snapshots, which would mask the other keys' junk. The testers' popup is opened with the other keys only,
        // since it is slow to build.
        var batches = played.Read.Union(played.Values.Keys).GroupBy(key => key switch
        {
            "Tutorial_Finished_Shed" => 0,
            _ when key.StartsWith("SavedTime_Key_") || key.StartsWith("Tutorial_") => 1,
            _ when key.StartsWith("IsStealingAtRoom_") || key.StartsWith("Room_") || key is "TravelTimes" or "Rated" or TestersKey or CheatsKey => 2,
            _ => OtherKeys,
        });
        foreach (var batch in batches)
        {
            var save = new Dictionary<string, object>(played.Values);
            foreach (var key in batch)
                save[key] = junk;
            using var server = new LoopbackServer(Services);
            using var player = new Player(new() { Saved = save, Now = played.QuitAt, Settings = Addresses(server) });
            Tour(player, played.Pet, testersTabs: batch.Key == OtherKeys);
            Assert.False(File.Exists(Path.Combine(player.DataFolder, "prefs.wiped.db")), "The save was wiped.");
            Assert.All(played.Values.Keys.Except(batch).Where(IsOwnership), key => Assert.Equal(1, player.Pref(key)));
            Assert.True(Inventory.GoldCount >= 0 && Inventory.GemCount >= 0);
            foreach (var (key, balance) in (ValueTuple<string, int>[])[("gold", Inventory.GoldCount), ("gems", Inventory.GemCount)])
            {
                var before = played.Values.GetValueOrDefault(key) as int? ?? 0;
                if (!batch.Contains(key))
                    Assert.InRange(balance, before, before + Largest(key));
            }
        }
    }

    static bool IsOwnership(string key) => OwnershipKey().IsMatch(key);

    static int Largest(string currency) =>
        currency == "gold" ? StoreUI.Payouts[StoreUI.UltimateDeal].Coins : StoreUI.Payouts[StoreUI.UltimateDeal].Gems;

    /// <summary>The studio's services, answering as they should, so that the keys they keep are read too.</summary>
    static LoopbackServer.Response? Services(LoopbackServer.Request request) => request.Path switch
    {
        "/api/game/" => """{"games":[{"name":"Moles","cross_promotion":2}]}""",
        "/api/claimV2/" => """{"game":"Hornabbles","reply":"Done!","bundles":[]}""",
        "/api/v2/cheats/game/devices" => """{"success":1,"message":"Subscribed"}""",
        "/graphql" => """{"data":{"cdnUrl":"http://127.0.0.1:1/","application":{"spacingLength":30,"crossSale":[]}}}""",
        _ => "{}",
    };

    static object Addresses(LoopbackServer server) =>
        new
        {
            gameListAddress = server.Address,
            crossPromoAddress = server.Address,
            cheatsAddress = server.Address,
            rewardsAddress = server.Address,
        };

    /// <summary>
    /// A trip, the album's pages, a pause, a start two days on (when the daily chest is due again and the trip slot is back),
    /// the room's pets and the testers' tabs: a snapshot taken, listed, restored and left again, the variables and a code.
    /// </summary>
    static void Tour(Player player, int pet, bool testersTabs = true)
    {
        var regular = new Regular(player);
        regular.MakeTrip();
        foreach (var page in AlbumPages)
        {
            player.Choose("Album", page);
            regular.Settle();
        }
        player.Pause();
        player.Resume();
        player.Skip(TimeSpan.FromDays(2).TotalSeconds);
        regular.Settle();
        VisitPets(player, pet);
        regular.Settle();
        if (!testersTabs)
            return;
        SolveSecret(player, regular);
        OpenTestersPopup(player);
        player.OpenTab("Snapshots");
        player.Choose("Take now");
        player.OpenTab("Variables");
        player.SendCode("Sunny");
        // A restore forks a branch, and the present is had back at once. A snapshot of a spoilt save is refused.
        player.OpenTab("Snapshots");
        player.Choose(Tester.Kept.All[^1].name, "Restore");
        if (Restarted(player))
            OpenTestersPopup(player);
        player.OpenTab("Snapshots");
        if (!player.Sees("Back to present"))
            return;
        player.Choose("Back to present");
        Restarted(player);
    }

    /// <summary>
    /// No room of the game holds a room pet, its box or a slot's reveal, yet older saves keep their keys: so they are
    /// placed here as their own tests place them. The slot's pet comes home with its find, and a pet roams the room.
    /// </summary>
    static void VisitPets(Player player, int pet)
    {
        var slot = CatSlotsActions.Instance.GetSlot(TripSlot);
        if (slot.GetStealList() is [_, ..] && slot.GetDate() <= Clock.Now)
        {
            if (player.Sees($"Slot_{TripSlot}"))
                player.Choose($"Slot_{TripSlot}");
            slot.ClearSlot();
            ZEZManager.instance.StartRoutine(ZEZManager.instance.CallZEZCoRoutine(slot, 0.1f));
            player.Wait(3);
            if (player.Sees("Ok"))
                player.Choose("Ok");
        }
        if (OpenPetBox(player))
            player.Choose("Dismiss");
        Roam(player, pet);
    }

    static void Roam(Player player, int pet)
    {
        Seat(pet, [Waypoint(-1, 1, KActions.sit), Waypoint(1, 1, KActions.sit)]);
        player.Wait(SceneCatActions);
    }

    /// <summary>The garden's secret, solved again: the first solve is greeted, and the save says whether it was.</summary>
    static void SolveSecret(Player player, Regular regular)
    {
        if (RoomController.CurrentRoomID != SecretRoom)
            return;
        PuzzleTests.TapProp(player);
        PuzzleTests.Solve(player, PuzzleTests.Crystals);
        player.WaitUntil(() => CanvasManager.instance.Node.Active, ShowSeconds);
        regular.Settle();
    }

    /// <summary>The new-pet box of the loaded room, opened; false where the room has none to sell.</summary>
    static bool OpenPetBox(Player player)
    {
        CameraDrag.instance.Node.Add(RoomPetScene.NewPetBox());
        // In sight, wherever the camera was left.
        RoomController.CurrentRoom!.CatBoxNode.WorldPosition = Camera.Main.Node.WorldPosition;
        player.Wait(BoxDelay);
        if (!player.Sees("NewPetBox"))
            return false;
        player.Choose("NewPetBox");
        return player.Sees("OpenBox");
    }

    /// <summary>A restore starts the game again, and one that is refused leaves the popup open.</summary>
    static bool Restarted(Player player)
    {
        player.Wait(1);
        if (player.Sees("Sections"))
            return false;
        player.WaitForRoom();
        return true;
    }

    static void OpenTestersPopup(Player player)
    {
        CheatsManager.OpenCheatsMenu();
        player.WaitFor("Sections");
        player.Wait(1);
    }

    /// <summary>
    /// A save with a history, a dog on its way, a bought pet with a memento piece and away on the trip slot, a solved secret,
    /// a put-off rating and a tester's snapshots, and the keys that the game asked for while it was made.
    /// </summary>
    public sealed class PlayedSave
    {
        public PlayedSave()
        {
            using var server = new LoopbackServer(Services);
            using var player = MonkeyTests.Saves[1]!.Play(new() { KeyRead = key => Read.Add(key), Settings = Addresses(server) });
            new Monkey(player, seed: 1).Play(600);
            Prefs.SetString(TestersKey, Machine.Id);
            Vorda.CheatsManager.AddCheatUses(SnapshotCheat);
            DurazizuzorozuCheats.SubscribeUser("tester@example.com");
            // The daily chest comes due, so that its count is kept from here on.
            GemDogManager.TriggerTime = player.Clock.GameNow;
            Tour(player, Pet);
            BuyPet(player);
            Roam(player, Pet);
            // Away on the slot over the tour's two days, with a memento piece to find; the player has found one already.
            FillSlot(TripSlot, Pet, TimeSpan.FromDays(1).TotalSeconds, eTheftTypes.Memento, FoundPiece + 1, RoomController.CurrentRoomID);
            MementoManager.UnlockMemento(Pet, FoundPiece);
            // The slot's card offered its ad bell just now, so the next may come in an hour.
            DateEvents.UpdateDatePair("LastAdBell", player.Clock.GameNow.AddHours(1));
            // Asked to rate, and put off.
            Prefs.SetInt("Rated", 0);
            RateMe.AskLater();
            new Regular(player).SendDog();
            player.App.Dispose();
            QuitAt = player.Clock.GameNow;
            Values = player.App.Saved.Keys.ToDictionary(key => key, key => player.Pref(key)!);
        }

        const int FoundPiece = 3;

        public DateTime QuitAt { get; }

        /// <summary>The pet that the player bought from the box.</summary>
        public int Pet { get; private set; }
        public HashSet<string> Read { get; } = [];
        public Dictionary<string, object> Values { get; }

        void BuyPet(Player player)
        {
            Inventory.AddGem(CatPurchaser.Price);
            ZEZ_NewCat.OnClose.Join(bought => Pet = bought);
            new Regular(player).Settle();
            Assert.True(OpenPetBox(player), $"No pet box in room {RoomController.CurrentRoomID}, {CatManager.LockedDogs.Count}: {player.Sight.Summary()}");
            player.Choose("OpenBox");
            player.Back();
            player.Wait(1);
            player.Choose("Ok");
            new Regular(player).Settle();
        }
    }

    [GeneratedRegex(@"^(Room_\d+(Item_\d+|DOGID_\d+)?|Cat_\d+(Mementos_\d+)?|Wereable_\d+ID_\d+)$")]
    private static partial Regex OwnershipKey();
}
