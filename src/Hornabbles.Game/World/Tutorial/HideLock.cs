namespace Hornabbles.World;

/// <summary>A lock picture that is there only during the first tutorial.</summary>
public sealed class HideLock : Component
{
    protected override void OnStart() => Node.Active = !TutorialStep.IsFirstTutorialFinished;
}
