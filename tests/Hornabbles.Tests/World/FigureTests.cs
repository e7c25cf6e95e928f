/*
 * Plays the dog figure in small scenes of its own and checks its skins, wearables, moods, drawn
 * extent and blinking. Each test gets a running player from Show, changes the figure through
 * DoggoUI, DressUnicorn or the Animator, and then reads the sprites, colours and states of the
 * parts below the figure's node. Scene time moves only when the player waits, so a change that the
 * animator or the face makes needs a wait before its assertion. The player belongs to the test,
 * which disposes of it.
 */
using Hornabbles.World;

namespace Hornabbles.Tests;

public class FigureTests
{
    static Player Show(out Node figure, int count = 1)
    {
        // Two frames pass before the lookup, so that the scene has run. With a count above one,
        // the figure handed out is a single dog, and a test reaches the others through its parent.
        var player = TestScene.Play(() => new Node("Herd", Enumerable.Range(0, count).Select(_ => HornabbleRig.Build(1))));
        player.WaitFrames(2);
        figure = player.Find<DoggoUI>().Node;
        return player;
    }

    static SpriteRenderer Part(Node figure, string name) => figure.Find(name, includeInactive: true)!.Get<SpriteRenderer>();

    /// <summary>A part that a skin lacked would stay on from the dog shown before.</summary>
    [Fact]
    public void EverySkinHasAFaceAndReplacesEveryPart()
    {
        using var player = Show(out var figure);
        var parts = CatManager.GetCat(0, 0)!.textureDict.Keys.Order().ToList();
        Assert.Contains("horn", parts);
        for (var dog = 0; dog < RoomController.TotalRooms * CatManager.MaxCats; dog++)
        {
            // The loop packs room and id into one number, so the quotient is the room and the
            // remainder the id: with MaxCats at 15, dog 17 would be id 2 in room 1.
            var (room, id) = Math.DivRem(dog, CatManager.MaxCats);
            var data = CatManager.GetCat(id, room)!;
            figure.Get<DoggoUI>().SetDog(id, room);

            Assert.Equal((id, room), (data.UniqueID, data.roomID));
            Assert.NotNull(data.GetSprite());
            Assert.Equal(parts, data.textureDict.Keys.Order());
            // Except leaves the sprites of the skin that no renderer shows, so an empty result
            // means that each picture found its part.
            Assert.Empty(data.textureDict.Values.Except(figure.FindAll<SpriteRenderer>().Select(part => part.Sprite)));
        }
        Assert.Equal(parts, Content.Data<CatData>("Visitors/Golden/CatData").textureDict.Keys.Order());
    }

    [Fact]
    public void EveryWearableHasItsPicturesAndAFairPrice()
    {
        using var player = Show(out _);
        foreach (var (type, catalogue) in BoutiqueManager.Catalogues.Index())
        {
            Assert.Equal(2, catalogue.Clothes.Count(wearable => wearable.isNew));
            Assert.All(catalogue.Clothes, wearable =>
            {
                // Both ends are allowed: a price of 20 passes in either currency, 21 only outside
                // gems and 19 only in gems.
                var (least, most) = wearable.currency == eCurrencyType.gem ? (2, 20) : (20, 500);
                Assert.InRange(wearable.price, least, most);
                // A catalogue's position in the list must equal the number of its wearables' type,
                // because wear is saved and looked up by that number.
                Assert.Equal(type, (int)wearable.type);
                Assert.NotNull(wearable.GetShopSprite());
                // Comparing two truths checks both directions: a shirt must have paws, and
                // anything else must have none. The two lines on eyes work the same way.
                Assert.Equal(wearable.type == eBoutiqueTypes.Shirt, wearable.GetPawsSprite() is not null);
                Assert.Equal(wearable.type == eBoutiqueTypes.Eyes, wearable.GetEyeInsideSprite() == wearable.GetShopSprite());
                Assert.Equal(wearable.type == eBoutiqueTypes.Eyes, wearable.GetEyeOutsideSprite() is not null);
            });
        }
    }

    [Fact]
    public void ADogWearsWhatIsSavedUnderItsOwnKey()
    {
        using var player = Show(out var figure);
        // Key 1014 belongs to id 14 in room 1, the dog shown first below. Index 999 leaves the
        // wings bare, and the type given as a plain 4 must store nothing under DOGID_1014.
        BoutiqueManager.SetCatWear((int)eBoutiqueTypes.Horn, 1014, 0);
        BoutiqueManager.SetCatWear((int)eBoutiqueTypes.Eyes, 1014, 4);
        BoutiqueManager.SetCatWear((int)eBoutiqueTypes.Wings, 1014, 999);
        BoutiqueManager.SetCatWear(4, 1014, 1);
        Assert.Equal(4, player.Pref("CatMask_1014"));
        Assert.Null(player.Pref("DOGID_1014"));

        figure.Get<DoggoUI>().SetDog(14, 1);
        Assert.Same(BoutiqueManager.Horn.Clothes[0].GetFrontSprite(), Part(figure, "Horn").Sprite);
        Assert.Equal(CatManager.GetCat(14, 1)!.eyesColor, Part(figure, "WornLashes").Color);
        // Worn eyes replace the dog's own gaze, so that renderer has to go off while they are on
        // and come back for a dog without them.
        Assert.False(Part(figure, "Gaze").Enabled);
        Assert.Null(Part(figure, "Wings").Sprite);

        // The same id in another room has nothing saved. The figure is reused, so the horn must
        // return to the skin's own and the worn parts must be emptied.
        figure.Get<DoggoUI>().SetDog(14, 2);
        Assert.Same(CatManager.GetCat(14, 2)!.textureDict["horn"], Part(figure, "Horn").Sprite);
        Assert.True(Part(figure, "Gaze").Enabled);
        Assert.Null(Part(figure, "WornIris").Sprite);
        Assert.Null(Part(figure, "Shirt").Sprite);
    }

    [Theory]
    [InlineData(0, "Feed", "Sad")]
    [InlineData(50, "Pet", "Idle")]
    [InlineData(100, "Bath", "Glad")]
    public void AfterCareAndAfterCarryingTheMoodReturns(int happiness, string care, string mood)
    {
        using var player = Show(out var figure);
        var animator = figure.Get<Animator>();
        animator.Set("Happyness", happiness);
        animator.Trigger(care);
        // The care state ends by itself, so it is checked shortly after the trigger, before the
        // wait for the mood that the happiness picks.
        player.Wait(0.3f);
        Assert.Equal(care, animator.State);
        player.WaitUntil(() => animator.State == mood, 2);

        animator.Set("HasItem", true);
        player.WaitUntil(() => animator.State == "Carry", 1);
        animator.Set("HasItem", false);
        player.WaitUntil(() => animator.State == "Place", 1);
        player.Wait(2);
        Assert.Equal(mood, animator.State);
    }

    /// <summary>A room leaves out the pets whose reach lies off screen, so nothing that a pet wears in any pose lies beyond it.</summary>
    [Fact]
    public void EveryPoseInEveryWearableLiesWithinTheFiguresReach()
    {
        using var player = Show(out var figure);
        var (dress, animator) = (figure.Get<DressUnicorn>(), figure.Get<Animator>());
        var reach = HornabbleRig.Reach;
        string[] states =
        [
            "Idle", "Sad", "Glad", "Carry", "Place", "Feed", "Pet", "Bath", "Jump", "JumpToPortal", "Walk", "Happy", "Hunt",
            "Hang", "Sit", "Lick", "Groom", "Rest", "Sleep", "Touch", "Heroic", "Hungry", "Dirty", "Mad",
        ];
        // The longest catalogue sets the count, so where lengths differ the setters also receive
        // indexes past the end of a shorter catalogue.
        var most = BoutiqueManager.Catalogues.Max(catalogue => catalogue.Clothes.Count);
        for (var wearing = 0; wearing < most; wearing++)
        {
            foreach (var wear in new Action<int>[] { dress.SetHorn, dress.SetEyes, dress.SetWings, dress.SetShirt })
                wear(wearing);
            foreach (var state in states)
            {
                animator.Play(state);
                for (var frame = 0; frame < 8; frame++)
                {
                    // Eight samples, nine frames apart, cover 72 frames of each state.
                    player.WaitFrames(9);
                    Assert.All(figure.FindAll<SpriteRenderer>().Where(part => part.Sprite is not null), part =>
                    {
                        // The bounds go from the part's space to the world and back into the
                        // figure's, because the reach is measured from the figure wherever it
                        // stands.
                        var area = part.Bounds.Transformed(part.Node.WorldMatrix * figure.WorldMatrix.Inverse);
                        // The intersection equals the area only when no edge of it sticks out of
                        // the reach.
                        Assert.True(reach.Intersect(area) == area, $"{part.Node.Name} lies beyond the reach in {state}.");
                    });
                }
            }
        }
    }

    [Fact]
    public void AHerdDoesNotBlinkInStep()
    {
        using var player = Show(out var figure, count: 3);
        var faces = figure.Parent!.FindAll<FigureFace>().ToList();
        // At the moment the first dog blinks, exactly one face may have its open eyes switched
        // off, which fails if the others blink along with it.
        player.WaitUntil(() => faces[0].IsBlinking, 6);
        Assert.Single(faces, face => !face.OpenEyes.Active);
    }
}
