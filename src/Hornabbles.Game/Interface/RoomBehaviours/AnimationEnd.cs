namespace Hornabbles.Interface;

/// <summary>For the last event of a clip that plays once: swaps two things over and removes the player.</summary>
public sealed class AnimationEnd : Component
{
    public required Node turnOnOnEnd { get; init; }
    public required Node turnOffOnEnd { get; init; }

    public void AnimationHasEnded()
    {
        (turnOnOnEnd.Active, turnOffOnEnd.Active) = (true, false);
        Node.Destroy();
    }
}
