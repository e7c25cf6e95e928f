/*
 * Builds the interface that stays over the room and hands its parts to one CanvasManager, which
 * shows, hides and points with them from then on. The constructor adds the buttons, deal badges,
 * currency bar and canvas hand to the hub, catching the nodes it needs in out variables on the
 * way. The world hand and the payout targets are exposed as properties for the caller to use.
 */
namespace Hornabbles.Interface;

/// <summary>What lies over the room all the time: counters, the album and rooms buttons, badges and pointers.</summary>
public sealed class HubScene
{
    /// <summary>
    /// The heights of the other rows hang from this one: the rooms button sits at 940 and the badge
    /// column starts at 1040.
    /// </summary>
    const float TopRow = 1150;

    public HubScene(Node hub, TransitionManager transition, AlbumScene album)
    {
        hub.With(
            new Node("UpperGroup", new Group(),
                Kit.IconButton("Album", Tone.Plain, () => PopUpManager.instance.OpenPopUp(PopUp.Album)).At(580, TopRow)
                    .With(Kit.Alert().At(66, 66).Hidden().As(out var alertAlbum)).As(out var albumButton),
                Kit.IconButton("Rooms", Tone.Plain, OpenRooms).At(580, TopRow - 210)
                    .With(Kit.Alert().At(66, 66).Hidden().As(out var alertRoom), DogBackAlert())).As(out Group upper),
            Kit.Column(24,
                    DealNotification.Build("UltimateDeal", "Store/Treasure", Deal.Ultimate, PopUp.UltimateDeal)
                        .As(out var ultimate),
                    DealNotification.Build("RoomDeal", "Store/Hamper", Deal.Room, PopUp.SpecialDeal).As(out var room),
                    DealNotification.Build("NewDeals", "Store/Gems_3", Deal.Weekly, PopUp.Store).As(out var weekly))
                .Named("NotificationsArea").Pivoted(0.5f, 1).At(-580, TopRow - 110).As(out var notices),
            CurrencyBar(out var coins, out var gems, out var fish).As(out Group currency),
            Hand(240).Sorted(Layers.Question + 1).As(out var hand));
        // Not added to the hub: this hand points at things in the room, so it is sized in world
        // units, 0.9 against the canvas hand's 240, and the caller has to place it.
        WorldHand = Hand(0.9f).Sorted(Layers.RoomLabels);
        // The order is the enum's, as payouts find their target by index; the last is the album
        // button.
        PayoutTargets = [coins, gems, fish, albumButton];
        // Comes last because its required members are the nodes caught above.
        Manager = hub.Add(new CanvasManager
        {
            UpperGroup = upper,
            CurrencyGroup = currency,
            NotificationsArea = notices,
            Hand = hand,
            WorldHand = WorldHand,
            Transition = transition,
            albumAlerts = album.Alerts,
            alertAlbum = alertAlbum,
            alertRoom = alertRoom,
            ultimateDeal = ultimate.Get<DealNotification>(),
            roomDeal = room.Get<DealNotification>(),
            newDeals = weekly.Get<DealNotification>(),
        });
    }

    public CanvasManager Manager { get; }
    public Node WorldHand { get; }

    /// <summary>By <see cref="ParticleManager.eParticleTarget"/>.</summary>
    public IReadOnlyList<Node> PayoutTargets { get; }

    static void OpenRooms()
    {
        // Opening the rooms counts as seeing the alert. DeactivateAlert does nothing if the
        // alert's flag is not set.
        CanvasManager.instance.DeactivateAlert(CanvasManager.RoomsAlert);
        CanvasManager.instance.EnableRoomSelector();
    }

    static Node DogBackAlert() =>
        new Node("DogBackAlert", Kit.Pulsing(Kit.Picture("Kit/Gift", 110, 110)).Hidden().As(out var icon))
            .At(-70, -60).With(new DogBackRoomAlert { alertIcon = icon });

    static Node CurrencyBar(out Node coinIcon, out Node gemIcon, out Node fishIcon)
    {
        var (coins, gems) = (Counter("Coin").At(-240, 0), Counter("Gem").At(240, 0));
        // Starts hidden, and CurrencyUI changes its text without showing it.
        var fish = Counter("Fish").At(-240, -150).Hidden();
        (coinIcon, gemIcon, fishIcon) = (coins.Children[0], gems.Children[0], fish.Children[0]);
        // The Group shares its node with the button added below, because
        // CanvasManager.CurrencyButton looks for the button on the Group's node.
        var bar = new Node("CurrencyBar", new Group(), coins, gems, fish, new CurrencyUI
        {
            coinLabel = coins.Find<Label>()!,
            gemLabel = gems.Find<Label>()!,
            fishLabel = fish.Find<Label>()!,
            coinTween = coins.Get<TweenCaller>(),
            gemTween = gems.Get<TweenCaller>(),
            fishTween = fish.Get<TweenCaller>(),
        });
        return Kit.Tappable(bar, () => CanvasManager.instance.EnableStore())
            .Sized(930, 140).At(-190, TopRow).Sorted(Layers.Counters);

        // The first child is the icon: it is what bounces, and what the bar passes out as a payout
        // target.
        static Node Counter(string icon) =>
            Kit.Counter(icon, "0").As(out var counter).With(TweenCaller.Bouncing(counter.Children[0]));
    }

    /// <summary>A hand that taps at its node.</summary>
    static Node Hand(float size)
    {
        var picture = Kit.Hand(size);
        // The picture moves inside the Pointer node, so the tapping does not disturb the position
        // that CanvasManager sets on the node. The swing is an eighth of the size each way: 30 for
        // a hand of 240.
        var tap = Clip.Loop("Tap", 0.9f).Y(picture, Curve.Wave(size / 8, -size / 8));
        return new Node("Pointer", picture, new Animator(tap)).Hidden();
    }
}
