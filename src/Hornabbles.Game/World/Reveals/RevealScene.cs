/*
 * Builds the three reveal screens as sheets and hands their components to a ZEZManager. Each
 * builder lays out the nodes, adds the ZEZ component that holds the state, and adds an Animator
 * whose clips set the pace. On the item and memento screens the clips call back into the
 * component, so it is made before the animator; on the pet screen the component triggers the
 * animator, so the order is the other way round. The Ending buttons grow in last and close the
 * screen.
 */
namespace Hornabbles.World;

/// <summary>The screens on which a box opens: on an item, a memento piece or a new room pet.</summary>
public static class RevealScene
{
    /// <summary>
    /// Shared by the pet offer's buttons and the Ending that takes their place.
    /// </summary>
    const float ButtonsY = -1040;

    /// <summary>Below the counters that their coins fly to, and the store that they may open.</summary>
    const int Order = Layers.Windows + (int)PopUp.Reveals;

    /// <summary>The hand-over, with its screens in the window layer.</summary>
    public static ZEZManager Build(PopUpManager windows)
    {
        MementoScene.RegisterAll();
        return new()
        {
            zezItem = windows.AddSheet(Item(), Order).Get<ZEZ_Item>(),
            zezMemento = windows.AddSheet(Memento(), Order).Get<ZEZ_Memento>(),
            zezNewCat = windows.AddSheet(NewPet(), Order).Get<ZEZ_NewCat>(),
        };
    }

    static Node Item()
    {
        var (screen, audio) = (new Node("ItemReveal"), new ZEZ_Audio());
        var prize = new Node("Prize",
            Kit.Rays(1200, Palette.Gold),
            new Node("Item", new Image()).Sized(560, 560).As(out Image item));
        // The closing action finds ZEZ_Item when pressed, because the component is added to the
        // screen only afterwards.
        screen.With(Kit.Shade(0.85f), audio, prize.At(0, 520),
            ZEZKitty.Build(640).At(300, -470).As(out ZEZKitty pet),
            LootBox.Build(520).At(-290, -250).As(out LootBox box),
            Ending(() => screen.Get<ZEZ_Item>().Disable(), eTheftTypes.GenericItem, out var share).As(out var ending)
                .With(Caption(out var description)));
        var reveal = screen.Add(new ZEZ_Item
        {
            ShareButton = share,
            ItemPreview = item,
            DescriptionLabel = description,
            Box = box,
            zezKitty = pet,
            zezAudio = audio,
        });
        // Shake keeps the prize and ending at scale 0 and asks for the item's room while the box
        // is still shut; Open then pays the coins as the prize appears.
        return screen.With(new Animator(
            Shaking(Clip.Once("Shake", 1.2f), box).Scale(prize, 0).Scale(ending, 0).At(0.5f, reveal.TriggerRoomZEZRoomLoad)
                .Then("Open"),
            Opening(box, prize, ending).At(0.6f, reveal.GiveGoldReward)));
    }

    static Node Memento()
    {
        var (screen, audio) = (new Node("MementoReveal"), new ZEZ_Audio());
        screen.With(Kit.Shade(0.85f), audio,
            MementoScene.Puzzle().At(0, 380).As(out MementoPuzzleDrawer puzzle),
            ZEZKitty.Build(400).At(450, -540).As(out ZEZKitty pet),
            new Node("Piece", new Image()).Sized(480, 380).At(-200, -420).As(out Image piece),
            Ending(() => screen.Get<ZEZ_Memento>().Disable(), eTheftTypes.Memento, out var share).As(out var ending)
                .With(Caption(out var story), Kit.Title("", 760, 90, 56).At(-200, 620).As(out Label word)));
        var reveal = screen.Add(new ZEZ_Memento
        {
            ShareButton = share,
            PuzzleLabel = story,
            MementoRandomWordLabel = word,
            puzzle = puzzle,
            puzzleImage = piece,
            zezKitty = pet,
            zezAudio = audio,
        });
        // Fly carries the piece up to the picture and shrinks it to nothing. Placed holds it at 0
        // and, on entry, calls CallUnlockPiece, so the cover fades and the coins come only after
        // the piece has arrived.
        return screen.With(new Animator(
            Clip.Once("Fly", 1.5f).Scale(ending, 0).Then("Placed")
                .Scale(piece.Node, Curve.Through(0, 1.1f, 1, 1, 0)).Y(piece.Node, Curve.Through(0, 0, 0, 300, 800))
                .Turn(piece.Node, Curve.Through(-40, 8, -8, 60, 200)),
            Clip.Once("Placed", 1).Scale(piece.Node, 0).Scale(ending, Curve.Through(0, 0, 0, 1.08f, 1)).BlendIn(0)
                .OnEnter(reveal.CallUnlockPiece)));
    }

    static Node NewPet()
    {
        var screen = new Node("NewPetReveal");
        var prize = new Node("Prize", Kit.Rays(1300, Palette.Gold), ZEZKitty.Build(720).At(20, -340).As(out ZEZKitty pet));
        screen.With(Kit.Shade(0.85f), prize.At(0, 260),
            Kit.Title("", 1200, 160, 110).At(0, 920).As(out Label title),
            LootBox.Build(640).At(0, -470).As(out LootBox box),
            Kit.Row(
                Kit.Button(Game.rowIds.General_Dismiss, Tone.Quiet, Close).As(out var notNow),
                Kit.Button("OpenBox", Tone.Go, () => screen.Get<ZEZ_NewCat>().CallCatPurchase(), 470,
                    Kit.Text("", 380, 110, 76).As(out Label price))
                    .As(out var ok)).At(0, ButtonsY),
            Ending(Close, eTheftTypes.NewDog, out var share).As(out var ending));
        box.Show(LootBoxKind.Item);
        pet.NameLabel = title;
        // Waiting loops until ZEZ_NewCat calls Trigger("Open"), the name given to On here; till
        // then scale 0 hides the prize and the Ending.
        var animator = screen.Add(new Animator(
            Clip.Loop("Waiting", 1.6f).Turn(box.Node, Curve.Through(0, 0, 0, -4, 4, -3, 0)).Scale(prize, 0).Scale(ending, 0)
                .On("Open", "Open"),
            Opening(box, prize, ending)));
        // The first audio plays under the offer and the second after the box opens. Only the
        // second keeps the default end clip, so closing sounds different with and without a pet.
        return screen.With(new ZEZ_NewCat
        {
            zezAudioPre = screen.Add(
                new ZEZ_Audio { loopClip = eSoundClips.ZEZ_NEWCAT_LOOP_A, endClip = eSoundClips.ZEZ_NEWCAT_BUTTON_END }),
            zezAudioOn = screen.Add(new ZEZ_Audio { loopClip = eSoundClips.ZEZ_NEWCAT_LOOP_B }),
            ShareButton = share,
            mAnimator = animator,
            kitty = pet,
            NewCatLabel = title,
            PriceLabel = price,
            NotNowButton = notNow,
            OkButton = ok,
        });

        void Close() => screen.Get<ZEZ_NewCat>().DisableZEZ();
    }

    /// <summary>What appears once the box is open.</summary>
    static Node Ending(Action close, eTheftTypes reveal, out Node share) => new Node("Ending",
        Kit.Button(Game.rowIds.General_Ok, Tone.Go, close),
        share = SharingScene.ShareButton(reveal).At(400, 0)).At(0, ButtonsY);

    static Node Caption(out Label text) => Kit.Bubble(1200, 280, Kit.Text("", 1090, 220, 56).As(out text)).At(0, 300);

    /// <summary>
    /// The swing is bounded by 10t, so it starts at rest and grows: up to 5 either way at t = 0.5,
    /// up to 10 at t = 1.
    /// </summary>
    static Clip Shaking(Clip clip, LootBox box) => clip.Turn(box.Node, new(t => 10 * t * MathF.Sin(36 * t)));

    /// <summary>
    /// The cover flies off up and to the left while the prize rises from 600 below to its place.
    /// The leading zeros of the Ending's curve hold its buttons back until the prize is out.
    /// </summary>
    static Clip Opening(LootBox box, Node prize, Node ending) => Clip.Once("Open", 1).BlendIn(0)
        .Y(box.Cover, Curve.Through(0, 420, 520, 480)).X(box.Cover, Curve.Through(0, -300, -800, -1400))
        .Turn(box.Cover, Curve.Through(0, 160))
        .Scale(prize, Curve.Through(0, 1.15f, 1, 1)).Y(prize, Curve.Through(-600, 40, 0, 0))
        .Scale(ending, Curve.Through(0, 0, 0, 0, 1.08f, 1));
}
