/*
 * Builds the node tree of a pet's menu and ties its buttons to a new KittyMenu. Taps on the
 * portal, the care buttons and the wish bubble all end in that one component, while
 * CatMenuOptionsUI holds the same nodes as groups. Build hands the portal's animator and the
 * wish's picture back through its out parameters, so the caller can drive them.
 */
namespace Hornabbles.Interface;

/// <summary>A room pet's menu, in canvas units from its hooves: name and portal or wish above it, care to its left.</summary>
public static class KittyMenuScene
{
    /// <summary>
    /// Halfway between the other two care buttons, at 640 and 60, and 40 units further out, so the
    /// three form a shallow arc.
    /// </summary>
    public static readonly Vector2 Brush = new(-510, 350);

    /// <summary>
    /// Shared by the portal and the wish bubble, which therefore cover the same spot.
    /// </summary>
    static readonly Vector2 Overhead = new(0, 850);

    public static Node Build(out Animator portal, out Image wish)
    {
        // The price comes first because KittyMenu needs it, and the menu before the nodes because
        // their taps are bound to its methods.
        var price = Kit.Title("", 300, 100, 76).Hidden().As(out Label priceLabel);
        var menu = new KittyMenu { PortalPrice = price, PortalPriceLabel = priceLabel };
        Node[] care =
        [
            Care(eCatInteraction.Feed, Game.rowIds.Dog_Act_Treat).At(-470, 640),
            Care(eCatInteraction.Pet, Game.rowIds.Dog_Act_Pet).At(Brush),
            Care(eCatInteraction.Wash, Game.rowIds.Dog_Act_Wash).At(-470, 60),
        ];
        var thought = Kit.Bubble(280, 240, Kit.BubbleTail().At(0, -120), new Node("Wish", wish = new()).Sized(180, 180));
        Node[] groups =
        [
            new Node("Portal", Kit.Tappable(
                new Node("PetPortal", Portal().As(out portal), price).Sized(400, 400), menu.PortalCall)).At(Overhead).Hidden(),
            Kit.Popping("Interactable",
                [.. care, DogMenuScene.NameTag(CatMenuOptionsUI.CallCatInfo).At(0, 1160).As(out var tag).As(out Label name)]),
            Kit.Popping("Mood", Kit.Tappable(thought.Named("WishBubble"), menu.CallCurrentNeed)).At(Overhead),
        ];
        return new Node("PetMenu", groups).With(
            menu, new CatMenuOptionsUI { CanvasComponents = groups, InteractionButtons = care, NameTag = tag, NameLabel = name });

        Node Care(eCatInteraction kind, Game.rowIds caption) =>
            DogMenuScene.Round(CareScene.ToolOf(kind), caption, Palette.Sky, () => menu.CallCare(kind));
    }

    static Node Portal()
    {
        var sounds = new CatPortalSoundScript();
        var loop = Sounds.Find(nameof(eSoundClips.Portal_Loop));
        // Starts disabled, so that the loop stays silent while the gate is being built and plays
        // only once something enables it.
        var hum = new AudioSource { Clip = loop, Loops = true, PlaysOnEnable = true, Enabled = false };
        var swirl = Kit.Picture("Kit/Portal", 420, 420).With(new RotateAllTheTime { speed = -70 });
        return new Node("Gate", swirl, hum, sounds, new Animator(
            Clip.Once("Open", 0.5f).Scale(swirl, Curve.Through(0, 1.15f, 1)).On("close", "Close")
                .At(0, sounds.PortalOpen).At(1, sounds.PortalLoop),
            Clip.Once("Close", 0.75f).Scale(swirl, Curve.Through(1, 1.25f, 1.25f, 0)).OnEnter(sounds.PortalClose)));
    }
}
