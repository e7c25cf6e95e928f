/*
 * Dresses a figure's sprite renderers as one dog, first with the pictures and colours of its skin,
 * then with the horn, eyes, wings and shirt saved for it. SetRenderers has to run before painting,
 * since the list of skin parts starts empty. FillData then does the whole job in order: it stores
 * the skin's number, paints, and dresses. The order matters because dressing needs that number for
 * the dog's key, and reuses the horn and lash colour left by painting.
 */
namespace Hornabbles.World;

/// <summary>Paints a figure as one dog and puts on what that dog wears. It saves nothing.</summary>
public sealed class DressUnicorn : Component
{
    /// <summary>A skin may have one picture for all of these, such as "paw" for "LeftPaw".</summary>
    static readonly string[] PairedParts = ["Paw", "Ear"];

    /// <summary>
    /// The skin's own horn, kept so that it can come back when no horn is worn.
    /// </summary>
    Sprite? originalHorn;

    public IReadOnlyList<SpriteRenderer> catRenderers { get; private set; } = [];
    public required IReadOnlyList<SpriteRenderer> bHorn { get; init; }
    public required IReadOnlyList<SpriteRenderer> bEyesInside { get; init; }
    public required IReadOnlyList<SpriteRenderer> bEyesOutside { get; init; }
    public required IReadOnlyList<SpriteRenderer> bWings { get; init; }
    public required IReadOnlyList<SpriteRenderer> bShirt { get; init; }
    public required IReadOnlyList<SpriteRenderer> bSleeve { get; init; }

    /// <summary>Hidden under worn eyes, which may be the smaller.</summary>
    public required SpriteRenderer OwnEyes { get; init; }

    public int SkinID { get; private set; }

    /// <param name="roomID">The dog's room; -1 for the loaded one.</param>
    /// <returns>The scale for the node that holds the figure: about 1.</returns>
    public Vector2 FillData(CatData? data, int value, int roomID)
    {
        // Without data the skin is left alone, but the number is still stored and the clothes are
        // still changed, with a scale of 1.
        SkinID = value;
        Paint(data);
        DressUp(roomID);
        return new(data?.finalScale ?? 1);
    }

    /// <summary>The skin alone. Without data the figure stays as it is.</summary>
    public void Paint(CatData? data)
    {
        if (data is null)
            return;
        foreach (var part in catRenderers)
            Paint(part, data);
        foreach (var lashes in bEyesOutside)
            lashes.Color = data.eyesColor;
        // A skin with no horn picture keeps the horn of the skin painted before it.
        originalHorn = data.textureDict.GetValueOrDefault("horn") ?? originalHorn;
    }

    public void DressUp(int roomID)
    {
        // Only exactly -1 stands for the loaded room. SkinID is used as it is, so after Paint
        // alone it still names the dog last filled in.
        var dog = CatManager.DogKey(SkinID, roomID == -1 ? RoomController.CurrentRoomID : roomID);
        SetHorn(Worn(eBoutiqueTypes.Horn));
        SetEyes(Worn(eBoutiqueTypes.Eyes));
        SetWings(Worn(eBoutiqueTypes.Wings));
        SetShirt(Worn(eBoutiqueTypes.Shirt));

        int Worn(eBoutiqueTypes type) => BoutiqueManager.GetCatWear((int)type, dog);
    }

    public void SetHorn(int hornID)
    {
        var horn = BoutiqueManager.Horn.GetWereable(hornID);
        SetClothes(bHorn, horn is null ? originalHorn : horn.GetFrontSprite(), TintOf(horn));
    }

    public void SetEyes(int eyesID)
    {
        var eyes = BoutiqueManager.Eyes.GetWereable(eyesID);
        SetClothes(bEyesInside, eyes?.GetEyeInsideSprite(), TintOf(eyes));
        // Worn lashes take no tint from the wearable: they keep the colour that Paint gave them.
        // It is read from the first renderer, so the list must not be empty.
        SetClothes(bEyesOutside, eyes?.GetEyeOutsideSprite(), bEyesOutside[0].Color);
        OwnEyes.Enabled = eyes is null;
    }

    public void SetWings(int wingsID)
    {
        var wings = BoutiqueManager.Wings.GetWereable(wingsID);
        SetClothes(bWings, wings?.GetFrontSprite(), TintOf(wings));
    }

    public void SetShirt(int shirtID)
    {
        var shirt = BoutiqueManager.Shirt.GetWereable(shirtID);
        SetClothes(bShirt, shirt?.GetSideSprite(), TintOf(shirt));
        SetClothes(bSleeve, shirt?.GetPawsSprite(), TintOf(shirt));
    }

    /// <summary>
    /// Inactive parts are included, so they are painted before they are shown. Tongue parts,
    /// spelled "tounge" in the node names, are left out and keep their own sprite.
    /// </summary>
    public void SetRenderers() =>
        catRenderers = [.. Node.FindAll<SpriteRenderer>(includeInactive: true).Where(part => !part.Node.Name.Contains("tounge"))];

    public static void SetClothes(IEnumerable<SpriteRenderer> spriteList, Sprite? cloth, Color baseColor)
    {
        foreach (var part in spriteList)
            (part.Sprite, part.Color) = (cloth, baseColor);
    }

    /// <summary>
    /// Mouth and eye parts are only tinted. Others look for a picture by full name, then by paired
    /// name, and otherwise keep their sprite: "LeftPaw" tries "leftpaw", then "paw". Node names are
    /// matched with case, picture keys in lower case.
    /// </summary>
    static void Paint(SpriteRenderer part, CatData data)
    {
        var name = part.Node.Name;
        if (name.Contains("Mouth"))
            part.Color = data.faceColor;
        else if (name.Contains("Eye"))
            part.Color = data.eyesColor;
        else
            part.Sprite = Picture(name) ?? Picture(PairedParts.FirstOrDefault(name.Contains) ?? name) ?? part.Sprite;

        Sprite? Picture(string key) => data.textureDict.GetValueOrDefault(key.ToLowerInvariant());
    }

    static Color TintOf(BoutiqueSObject? wearable) => wearable?.baseColor ?? Color.White;
}
