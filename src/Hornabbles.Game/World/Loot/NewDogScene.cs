/*
 * Builds the two sheets that ZEZ_NewDog drives and hands them over already wired to it. Arrival
 * makes a full-canvas animation, and Card makes the window whose DogCard component fills in name,
 * text and portrait. Neither is shown from here: ZEZ_NewDog.Reveal switches on the arrival, swaps
 * the dog and then opens the card.
 */
namespace Hornabbles.World;

/// <summary>The arrival of a bought dog, and the card that introduces it.</summary>
public static class NewDogScene
{
    public static ZEZ_NewDog Build(PopUpManager windows, HitArea roomBackground) => new()
    {
        newDogZEZ = windows.AddSheet(Arrival()).Get<NewDogText>(),
        dogCard = windows.List(PopUp.DogCard, Card()).Find<DogCard>(includeInactive: true)!,
        dragableBG = roomBackground,
    };

    /// <summary>A gift box shakes where the dog stood, and bursts as the new dog takes its place.</summary>
    static Node Arrival()
    {
        var confetti = new ParticleEmitter(Content.Sprite("Particles/Sparkle"))
        {
            Speed = (700, 1900),
            Heading = (20, 160),
            Gravity = new(0, -1600),
            Drag = 1,
            Life = (0.8f, 1.2f),
            Width = (70, 140),
            Spin = 240,
            Tints = [Palette.Gold, Palette.Pink, Palette.Sky, Color.White],
        };
        // The gift is 600 high and pivoted at 0.08 of its height, so its centre lies 0.42 * 600 =
        // 252 above the ground point; rays and confetti start slightly higher, at 300.
        var middle = HomeDogScene.Ground + new Vector2(0, 300);
        var arrival = new Node("NewDogArrival", new HitArea(),
            Kit.Rays(1500, Palette.Gold).At(middle).As(out var rays),
            Kit.Picture("Kit/Gift", 600, 600).Pivoted(0.5f, 0.08f).At(HomeDogScene.Ground).As(out var gift),
            new Node("Confetti", confetti).At(middle),
            Kit.Ribbon("", 1240).At(0, 300).As(out var ribbon).As(out Label headline)).Sized(Canvas.Size);
        // Shake lasts 2.4 seconds and Reveal waits 2.5 before it shows the dog, so Burst has
        // scaled the gift to nothing by then. The turn is t times a sine of t squared, which makes
        // the swings wider and quicker towards the end.
        return arrival.With(new NewDogText { topTxt = headline }, new Animator(
            Clip.Once("Shake", 2.4f)
                .Scale(ribbon, new Curve((0, 0), (0.1f, 1.1f), (0.15f, 1)))
                .Scale(gift, new Curve((0, 0), (0.1f, 1.1f), (0.15f, 1), (0.85f, 1.05f), (1, 1.3f)))
                .Turn(gift, new(t => 12 * t * MathF.Sin(50 * t * t)))
                .Scale(rays, Curve.Through(0, 0.8f, 1))
                .Then("Burst"),
            Clip.Still("Burst").Scale(gift, 0).Scale(rays, 0).OnEnter(() => confetti.Emit(40))));
    }

    static Node Card()
    {
        Color[] colors = [Palette.Sky, Palette.Pink, Palette.Mint, Palette.Lilac];
        // The plates lie stacked in the portrait until DogCard.OpenCard picks one and switches the
        // others off.
        Node[] backgrounds =
            [.. colors.Select(color => Kit.Plate("Background", color, 1040, 800, 70).With(Kit.Rays(760, Color.White)))];
        var portrait = new Node("Portrait", backgrounds).Sized(1040, 800).At(0, 220);
        return Kit.Window("DogCard", Kit.Ribbon("").As(out Label name), 1560,
                portrait.With(
                    HornabbleRig.Build(680).At(20, -330).As(out DoggoUI dog),
                    SharingScene.ShareButton(eTheftTypes.NewDog, portrait).At(400, -280)),
                Kit.Text("", 1020, 240, 56).At(0, -330).As(out Label text),
                Kit.Button(Game.rowIds.General_Ok, Tone.Go, CloseBackBTN.CloseWindow).At(0, -580))
            .With(new DogCard { backgrounds = backgrounds, dogName = name, dogText = text, uiDOG = dog });
    }
}
