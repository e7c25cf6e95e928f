/*
 * Reads the ids from the game's content, and falls back to empty ones with a logged error, upon
 * which CrossPromoManager asks for no configuration.
 */
namespace Hornabbles.Services;

/// <summary>This game's ids in the stores.</summary>
public sealed record CrossPromoID(string iosId = "", string androidId = "")
{
    public static CrossPromoID Load()
    {
        if (Content.FindData<CrossPromoID>("CrossPromo/CrossPromoID") is { } ids)
            return ids;
        Log.Error("CrossPromoID not found in Resources/CrossPromo. "
            + "Please create one using the Tallowmere/CrossPromo/Create Cross Promo ID menu");
        return new();
    }
}
