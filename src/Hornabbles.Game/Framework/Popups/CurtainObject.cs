namespace Hornabbles.Framework;

/// <summary>A popup that only comes and goes, with the clips "Enter" and "Exit".</summary>
public sealed class CurtainObject : NavigationItem
{
    public required Animator CurtainAnimator { get; init; }
    public Action? _animationEndedCallback { get; init; }

    public void RunAnimation(string value) => CurtainAnimator.Play(value);

    public Routine EnterExitOnTime(float timeValue)
    {
        RunAnimation("Enter");
        return Delay(timeValue, () => RunAnimation("Exit"));
    }

    public void AnimationEnded() => _animationEndedCallback?.Invoke();
}
