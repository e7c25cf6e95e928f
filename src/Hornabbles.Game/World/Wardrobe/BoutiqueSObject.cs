namespace Hornabbles.World;

public enum eBoutiqueTypes { Horn, Eyes, Wings, Shirt }

/// <summary>One wearable. Its pictures are the files of its folder, told apart by a mark in their names.</summary>
public sealed class BoutiqueSObject
{
    const string SleeveMark = "sleeve";

    IReadOnlyList<Sprite>? pictures;

    /// <summary>The number of its folder. In the save and in every lookup a wearable goes by its place in the list.</summary>
    public required int id { get; init; }

    public required eBoutiqueTypes type { get; init; }
    public Color baseColor { get; init; } = Color.White;
    public required int price { get; init; }
    public required eCurrencyType currency { get; init; }
    public bool isNew { get; init; }

    IReadOnlyList<Sprite> Pictures => pictures ??= Content.SpritesIn($"Boutique/{type}/{id:000}");

    public Sprite? GetFrontSprite() => Pictures.LastOrDefault(picture => !picture.Name.Contains(SleeveMark));

    public Sprite? GetSideSprite() => GetFrontSprite();

    public Sprite? GetShopSprite() => GetFrontSprite();

    public Sprite? GetPawsSprite() => Marked(SleeveMark);

    public Sprite? GetEyeInsideSprite() => Marked("_I_");

    public Sprite? GetEyeOutsideSprite() => Marked("_O_");

    public void UnloadAll()
    {
        pictures = null;
        Content.ReleaseUnused();
    }

    Sprite? Marked(string mark) => Pictures.LastOrDefault(picture => picture.Name.Contains(mark));
}
