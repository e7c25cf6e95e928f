/*
 * Publishes itself on waking, so that a tapped dog visitor can find the window node to open.
 */
namespace Hornabbles.World;

/// <summary>The windows that visiting animals open.</summary>
public sealed class AnimalEventUI : Component
{
    public static AnimalEventUI instance => Instance.Of<AnimalEventUI>();

    public required Node GemDogWindow { get; init; }

    protected override void OnWake() => Instance.Publish(this);
}
