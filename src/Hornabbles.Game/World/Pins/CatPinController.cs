/*
 * Hands each Kitty its own pin, made on the first spawn and kept in a dictionary. A despawn only
 * switches the pin's node off, so a later spawn of the same Kitty finds it again, switches it on
 * and gives it the current node and skin. The spawn and despawn events are joined on waking and
 * drive everything here.
 */
namespace Hornabbles.World;

/// <summary>Gives each room pet a pin, which shows the way to it while it is out of view.</summary>
public sealed class CatPinController : Component
{
    const float PinSize = 0.8f;

    readonly Dictionary<Kitty, FollowCatPin> catPinDict = [];

    protected override void OnWake()
    {
        SceneCatController.KittySpawned.Join(EnablePin);
        SceneCatController.KittyDespawned.Join(DisablePin);
    }

    static Node Pin()
    {
        // Arrow and portrait start hidden; FollowCatPin shows them together once the pet is out of
        // view.
        var (face, arrow) = (new Image(), Kit.Picture("Kit/Pin", 1.24f * PinSize, PinSize).Pivoted(0.403f, 0.5f).Hidden());
        var portrait = new Node("Face", face, new CatFaceUI { FaceRenderer = face }).Sized(new Vector2(0.8f * PinSize)).Hidden();
        var group = new Group();
        var pin = new FollowCatPin { childPin = arrow, catFace = portrait.Get<CatFaceUI>(), PinGroup = group };
        arrow.Get<Image>().CatchesPointer = true;
        return new Node("PetPin", group, pin, new Button(pin.DragCameraToTarget), arrow, portrait);
    }

    void EnablePin(Kitty cat)
    {
        if (!catPinDict.TryGetValue(cat, out var pin))
            catPinDict[cat] = pin = Node.Add(Pin()).Get<FollowCatPin>();
        pin.Node.Active = true;
        pin.SetTargetAndFace(cat.Node, cat.SkinID);
    }

    void DisablePin(Kitty cat)
    {
        if (catPinDict.TryGetValue(cat, out var pin))
            pin.Node.Active = false;
        else
            Log.Error($"Trying to disable pin for Kitty: {cat.Node.Name} No pin exists");
    }
}
