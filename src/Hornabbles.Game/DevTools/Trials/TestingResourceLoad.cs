namespace Hornabbles.DevTools;

/// <summary>For looking at skins: the left and right keys put one after another on the figure below its node.</summary>
public sealed class TestingResourceLoad : Component
{
    SpriteRenderer[] catRenderers = [];
    Dictionary<string, Sprite> textureDict = [];
    bool changed;

    /// <summary>The mouth's colour in each skin.</summary>
    public IReadOnlyList<Color> totalSkins { get; init; } = [];

    public IReadOnlyList<Color> eyeSkinColor { get; init; } = [];
    public IReadOnlyList<CatData> catDataSerializableObjects { get; init; } = [];
    public int skinItterator { get; set; }

    public void SetRenderers() =>
        catRenderers = [.. Node.FindAll<SpriteRenderer>(includeInactive: true).Where(part => !part.Node.Name.Contains("tounge"))];

    /// <summary>
    /// Trial pictures win over the skin's own. Each is known by what follows the first "_" of its name, or by all of it.
    /// </summary>
    public void LoadSkin(int UniqueID) => textureDict = CatData.allStrings
        .SelectMany(animation => Content.SpritesIn($"AnimationSprites/Cat_{UniqueID:000}/{animation}"))
        .Concat(CatManager.GetCat(UniqueID, 0)?.textureDict.Values ?? [])
        .GroupBy(picture => picture.Name.Split('_', 2)[^1].ToLowerInvariant())
        .ToDictionary(named => named.Key, named => named.First());

    public void SetSkin(int catItt)
    {
        if (catItt < 0 || catItt >= Math.Min(totalSkins.Count, eyeSkinColor.Count))
            return;
        LoadSkin(catItt);
        foreach (var part in catRenderers)
            Paint(part, catItt);
    }

    public void SetCatDataSerializableObjectColors()
    {
        foreach (var (id, (data, face, eyes)) in catDataSerializableObjects.Zip(totalSkins, eyeSkinColor).Index())
            (data.faceColor, data.eyesColor, data.UniqueID) = (face, eyes, id);
    }

    protected override void OnStart()
    {
        SetRenderers();
        SetSkin(skinItterator);
    }

    protected override void OnFrame()
    {
        var push = Math.Sign(Keyboard.Acceleration.X);
        if (push != 0 && !changed && totalSkins.Count > 0)
        {
            skinItterator = Maths.Wrap(skinItterator + push, totalSkins.Count);
            SetSkin(skinItterator);
        }
        changed = push != 0;
    }

    void Paint(SpriteRenderer part, int skin)
    {
        var name = part.Node.Name;
        if (name.Contains("mouth"))
        {
            part.Color = totalSkins[skin];
            return;
        }
        if (name.Contains("eye"))
            part.Color = eyeSkinColor[skin];
        part.Sprite = textureDict.GetValueOrDefault(name.ToLowerInvariant()) ?? part.Sprite;
    }
}
