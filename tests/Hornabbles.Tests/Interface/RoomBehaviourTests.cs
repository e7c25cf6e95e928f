using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public class RoomBehaviourTests
{
    [Fact]
    public void What_stands_lower_is_drawn_later_until_it_leaps_into_the_portal()
    {
        using var player = new Save().Play();
        var room = RoomController.CurrentRoom!.Node;
        var pet = room.Add(new Node("Pet", new SortAxis()));
        var rock = room.Add(new Node("Rock", new SortSpriteAxis { isStatic = true }));
        rock.Y = 1.234f;
        player.WaitFrames(1);
        pet.Y = rock.Y = -0.5f;
        player.WaitFrames(1);
        Assert.Equal((100, -246), (pet.SortOrder, rock.SortOrder));
        pet.Get<SortAxis>().SetSortingToPortal();
        player.WaitFrames(1);
        Assert.Equal(int.MaxValue, pet.SortOrder);
    }

    [Fact]
    public void A_coin_in_the_room_pays_its_value_and_the_rest_go_back_to_the_pool_with_the_room()
    {
        using var player = new Save().Play();
        var pool = SceneCoinController.instance;
        for (var coin = 0; coin < 6; coin++)
            pool.SpawnCoinAtPosition(new(coin / 3f, 1), 7);
        player.Choose("SceneCoin");
        RoomController.LoadRoom(0);
        player.Wait(3);
        Assert.Equal((7, false), (Inventory.GoldCount, player.Sees("SceneCoin")));
        Assert.Equal(6, Enumerable.Range(0, 6).Select(_ => pool.GetCoin()).Distinct().Count());
        Assert.Equal(6, pool.Node.Children.Count);
    }
}
