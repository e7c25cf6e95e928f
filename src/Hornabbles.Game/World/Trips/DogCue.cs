namespace Hornabbles.World;

/// <summary>What the game tells <see cref="Doggo.dogTransitions"/>.</summary>
public static class DogCue
{
    /// <summary>The trigger that ducks the dog out of the way.</summary>
    public const string PlaceObject = "PlaceObject";

    // Each of these triggers brings it back up.
    public const string GoOut = "GoOut";
    public const string ComeBack = "ComeBack";
    public const string Idle = "Idle";
    public const string ObjectPlaced = "ObjectPlaced";
    public const string BackToPosition = "BackToPosition";
    public const string Minigame = "Minigame";

    // Switches.
    public const string IsOut = "IsOut";
    public const string HasItem = "HasItem";
}
