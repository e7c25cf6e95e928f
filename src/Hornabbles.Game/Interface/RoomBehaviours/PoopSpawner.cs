/*
 * Keeps the number of droppings left in one room and saves it after each one removed.
 */
namespace Hornabbles.Interface;

/// <summary>Counts a room's droppings down as they are tapped away.</summary>
public sealed class PoopSpawner : Component
{
    const int maxPoops = 5;

    public required int roomID { get; init; }
    public int totalPoops { get; set; }

    public void TotalPoopsMinusOne(Vector2 position)
    {
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.TapDust, position + new Vector2(0, 0.25f), 4);
        // The clamp keeps the count within 0 to 5: 3 becomes 2, and 0 stays 0.
        totalPoops = Math.Clamp(totalPoops - 1, 0, maxPoops);
        Prefs.SetInt($"PoopsInRoom_{roomID}", totalPoops);
    }
}
