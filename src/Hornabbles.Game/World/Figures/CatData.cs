namespace Hornabbles.World;

/// <summary>The look of one pet of one room.</summary>
public sealed class CatData : BaseGameData
{
    /// <summary>The width and height of <see cref="GetUnicornFace"/>, in canvas units.</summary>
    public const float FaceSize = 280;

    public static readonly IReadOnlyList<string> allStrings =
    [
        "HangComponent", "HuntComponent", "IdleComponent", "LickComponent", "RestComponent", "SleepComponent",
        "Stand2PawsComponent",
    ];

    /// <summary>Tints the mouth.</summary>
    public Color faceColor { get; set; } = Color.White;

    /// <summary>Tints lids, brows and worn lashes, so it has to stand out from the coat.</summary>
    public Color eyesColor { get; set; } = Color.White;

    public Color mementoColor { get; init; } = Color.White;

    /// <summary>The home dog's size, against the usual one.</summary>
    public float finalScale { get; init; } = 1;

    /// <summary>Where the parts are; only a pet of no room has to say.</summary>
    public string SkinFolder { get => field ?? $"{RoomFolder}/Skin{UniqueID:000}"; init; }

    /// <summary>The skin's parts, by their names in lower case.</summary>
    public IReadOnlyDictionary<string, Sprite> textureDict => field ??= Content.SpritesIn(SkinFolder)
        .DistinctBy(part => part.Name.ToLowerInvariant()).ToDictionary(part => part.Name.ToLowerInvariant());

    string RoomFolder => $"AnimationSprites/Dogs/Room_{roomID:000}";

    public static string GetFixedDicKey(int index) => $"{allStrings[index]}_";

    public override bool IsUnlocked() => VordaSave.GetFixedInt(FixedIntKeys.Cat_, UniqueID) != 0;

    public override void Unlock() => VordaSave.SetFixedInt(FixedIntKeys.Cat_, UniqueID, 1);

    /// <summary>The face.</summary>
    public override Sprite? GetSprite() => sprite = Content.FindSprite($"{RoomFolder}/Cat Face Skins/Skin{UniqueID:000}");

    public Node GetUnicornFace() => new Node("Face", new Image(GetSprite())).Sized(FaceSize, FaceSize);

    /// <summary>Two frames of a gallop.</summary>
    public Sprite[] GetSpriteTravel() => [.. "ab".Select(frame => Content.Sprite($"CatTravelImages/cat-{UniqueID}{frame}"))];
}
