namespace Hornabbles.World;

/// <summary>Whoever can be fed, brushed and washed. The overlay keeps the time; the target gives a hit its meaning.</summary>
public interface ICareTarget
{
    CatMenuOptionsUI CatOptionCanvas { get; }

    /// <summary>Where the player is shown to take the tool, on the screen.</summary>
    Vector2 Middle { get; }

    void BeginCare(eCatInteraction care);

    /// <param name="tool">On the screen.</param>
    bool IsReachedBy(eCatInteraction care, Vector2 tool);

    void TakeHit(eCatInteraction care, Vector2 tool);

    /// <summary>Every step in which the tool is on the target but the next hit is not due.</summary>
    void Rub(eCatInteraction care) { }

    void EndCare(eCatInteraction care);

    /// <summary>After <see cref="EndCare"/>, just before the menu comes back.</summary>
    void InteractionFinished() { }
}
