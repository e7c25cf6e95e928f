/*
 * Finds the sprite renderers below its node once, then changes them by key press, choosing them by
 * node name. Toggle and Swap both go through PicturesOf, so a part reacts only if its nodes are
 * named exactly like "hat_side" or "hat_front".
 */
namespace Hornabbles.DevTools;

/// <summary>P, H, F and N hide and show paws, hats, faces and necks; X and Y swap paws and hats.</summary>
public sealed class WearablePartSwapper : Component
{
    static readonly IReadOnlyList<(Key Key, string Part)> Toggles =
        [(Key.P, "paws"), (Key.H, "hat"), (Key.F, "face"), (Key.N, "neck")];

    readonly HashSet<string> hidden = [];
    SpriteRenderer[] allIMGS = [];

    public Sprite? newPawsSide { get; init; }
    public Sprite? newPawsFront { get; init; }
    public Sprite? newHatsSide { get; init; }
    public Sprite? newHatsFront { get; init; }

    /// <summary>
    /// Kept from the start, so that pictures switched off later can still be reached and switched
    /// on again.
    /// </summary>
    protected override void OnStart() => allIMGS = [.. Node.FindAll<SpriteRenderer>()];

    protected override void OnFrame()
    {
        foreach (var (key, part) in Toggles)
        {
            if (Keyboard.WentDown(key))
                Toggle(part);
        }
        if (Keyboard.WentDown(Key.X))
            Swap("paws", newPawsSide, newPawsFront);
        if (Keyboard.WentDown(Key.Y))
            Swap("hat", newHatsSide, newHatsFront);
    }

    void Toggle(string part)
    {
        // Remove tells whether the part was hidden: the first press gets false, adds it and hides
        // the pictures; the second gets true and shows them.
        var wasHidden = hidden.Remove(part);
        if (!wasHidden)
            hidden.Add(part);
        foreach (var picture in PicturesOf(part))
            picture.Node.Active = wasHidden;
    }

    void Swap(string part, Sprite? side, Sprite? front)
    {
        // PicturesOf yields side and front pictures only, so whatever is not the side is the
        // front.
        foreach (var picture in PicturesOf(part))
            picture.Sprite = picture.Node.Name == $"{part}_side" ? side : front;
    }

    IEnumerable<SpriteRenderer> PicturesOf(string part) =>
        allIMGS.Where(picture => picture.Node.Name == $"{part}_side" || picture.Node.Name == $"{part}_front");
}
