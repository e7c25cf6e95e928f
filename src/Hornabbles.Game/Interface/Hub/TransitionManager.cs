/*
 * Covers the screen with a gradient wipe and uncovers it again, blocking taps throughout. FadeIn
 * and Fadeout each start a routine that replaces the one in running, and both routines animate the
 * wipe's threshold through Sweep, where 1 is covered and 0 is clear. To change rooms, the caller
 * loads in FadeIn's callback and then calls Fadeout, which is what lifts the blocker.
 */
namespace Hornabbles.Interface;

/// <summary>The wipe that covers the screen while a room changes.</summary>
public sealed class TransitionManager : Component
{
    /// <summary>Loading a room makes one long frame, which must not swallow the wipe.</summary>
    const float LongestStep = 0.05f;

    /// <summary>
    /// Taps stay blocked this long after the screen is clear.
    /// </summary>
    const float LingerSeconds = 0.25f;

    Routine? running;

    public required Wipe uiImage { get; init; }
    public required Node TapBlocker { get; init; }
    public required Sprite fadeInGradient { get; init; }
    public required Sprite fadeOutGradient { get; init; }
    public float transitionInLength { get; init; } = 1;
    public float transitionOutLength { get; init; } = 0.3f;
    public bool useUnscaledDeltaTime { get; init; } = true;

    /// <summary>
    /// Unscaled time keeps the wipe moving when the game's time is slowed or stopped.
    /// </summary>
    float deltaTime => useUnscaledDeltaTime ? Time.UnscaledDelta : Time.Delta;

    public static Node Build()
    {
        var (fadeIn, fadeOut) = (Content.Sprite("Kit/WipeIn"), Content.Sprite("Kit/WipeOut"));
        var wipe = new Wipe { Color = Palette.Lilac, Prepared = [fadeIn, fadeOut] };
        var blocker = Kit.Blocker("TapBlocker").Hidden();
        return Canvas.Create("Transition", Layers.Transition, wipe, blocker, new TransitionManager
        {
            uiImage = wipe,
            TapBlocker = blocker,
            fadeInGradient = fadeIn,
            fadeOutGradient = fadeOut,
        });
    }

    /// <summary>Covers the screen. A wipe that is already under way gives way to this one, and its callback is dropped.</summary>
    public void FadeIn(Action? fadeInFinished = null)
    {
        Log.Info("FadeIn");
        RestartRoutine(ref running, Cover(fadeInFinished));
    }

    public void Fadeout(Action? fadeOutFinished = null)
    {
        Log.Info("FadeOut");
        RestartRoutine(ref running, Uncover(fadeOutFinished));
    }

    public void SetFadeGradientTexture(Sprite gradient) => uiImage.Gradient = gradient;

    IEnumerable<Wait> Cover(Action? finished)
    {
        TapBlocker.Active = true;
        SoundManager.Play(eSoundClips.PORTAL_IN);
        // Starts from the present threshold, so a cover that interrupts another wipe goes on from
        // there without a jump.
        yield return Wait.For(Sweep(fadeInGradient, transitionInLength, uiImage.Threshold, 1));
        // Kept last, since the callback may call Fadeout, which replaces this very routine.
        finished?.Invoke();
    }

    IEnumerable<Wait> Uncover(Action? finished)
    {
        yield return Wait.For(Sweep(fadeOutGradient, transitionOutLength, 1, 0));
        yield return Wait.Seconds(LingerSeconds);
        TapBlocker.Active = false;
        finished?.Invoke();
    }

    IEnumerable<Wait> Sweep(Sprite gradient, float seconds, float from, float to)
    {
        SetFadeGradientTexture(gradient);
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return Wait.Frame;
            // The cap makes a one-second sweep take about 20 frames at least, however long a
            // single frame lasts.
            elapsed += MathF.Min(deltaTime, LongestStep);
            uiImage.Threshold = Maths.Lerp(from, to, Ease.In(elapsed / seconds));
        }
        // Gives the final threshold a frame on screen before the caller goes on, so the room does
        // not change under a wipe that is still partly open.
        yield return Wait.Frame;
    }
}
