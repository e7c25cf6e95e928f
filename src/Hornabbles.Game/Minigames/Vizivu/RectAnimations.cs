/*
 * Animates one target through a round. InitialAnimation resets it and flips it up after a delay,
 * and swaying starts only once it stands. It goes down either through OnCollision or through
 * EndAnimation at the end of the round, and hitted keeps the second from repeating the first.
 */
namespace Hornabbles.Minigames;

/// <summary>A target of the gallery: it flips up, sways, and flips down when it is hit or the round ends.</summary>
public sealed class RectAnimations(Node cutOut, Image picture, Sway sway) : Component
{
    bool hitted;

    public TargetKind Kind { get; private set; }

    public void Show(TargetKind kind, Sprite sprite) => (Kind, picture.Sprite) = (kind, sprite);

    public void InitialAnimation(float delay)
    {
        hitted = false;
        sway.Rewind();
        Flip.Tip(cutOut, 1);
        StartRoutine(FlipUp(delay));
    }

    public void EndAnimation(float delay)
    {
        if (!hitted)
            StartRoutine(FlipDown(delay));
    }

    public void OnCollision()
    {
        // This must run before hitted is set, because EndAnimation ignores a target that is
        // already hit.
        EndAnimation(0);
        hitted = true;
    }

    IEnumerable<Wait> FlipUp(float delay)
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(Flip.Up(cutOut));
        sway.Enabled = true;
    }

    IEnumerable<Wait> FlipDown(float delay)
    {
        yield return Wait.RealSeconds(delay);
        sway.Enabled = false;
        yield return Wait.For(Flip.Down(cutOut));
    }
}
