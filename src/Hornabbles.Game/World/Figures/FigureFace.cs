/*
 * Shows a figure's eyes and mouth and makes it blink on a timer of its own. Show sets the
 * expression, while OnFrame advances the timer and redraws the eyes only when a blink starts or
 * ends. Both go through DrawEyes, so an expression set during a blink appears correctly when the
 * blink ends.
 */
namespace Hornabbles.World;

public enum EyeLook { Open, Sad, Cross, Shut, Happy }

public enum MouthLook { Smile, Grin, Frown, Round, Biting }

/// <summary>A figure's expression, and its blinking.</summary>
public sealed class FigureFace : Component
{
    const string Folder = "AnimationSprites/Dogs/Expressions";
    const float BlinkSeconds = 0.13f;

    EyeLook eyes;
    float sinceBlink;

    public required Node OpenEyes { get; init; }
    public required SpriteRenderer Lids { get; init; }
    public required SpriteRenderer Mouth { get; init; }

    /// <summary>From 0 to 1, and far from that of the figures made before it: what keeps a herd out of step.</summary>
    public float Temper { get; } = App.State<Herd>().NextTemper();

    public bool IsBlinking => sinceBlink > Patience;

    /// <summary>
    /// Seconds between blinks, from 2.6 to 5; a temper of 0.5 gives 3.8.
    /// </summary>
    float Patience => 2.6f + 2.4f * Temper;

    public void Show(EyeLook newEyes, MouthLook mouth)
    {
        eyes = newEyes;
        Mouth.Sprite = Content.Sprite($"{Folder}/Mouth{mouth}");
        DrawEyes();
    }

    protected override void OnFrame()
    {
        var wasBlinking = IsBlinking;
        sinceBlink = (sinceBlink + Time.Delta) % (Patience + BlinkSeconds);
        if (IsBlinking != wasBlinking)
            DrawEyes();
    }

    void DrawEyes()
    {
        // Happy eyes stay as they are through a blink; other looks are shown shut.
        var shown = IsBlinking && eyes != EyeLook.Happy ? EyeLook.Shut : eyes;
        OpenEyes.Active = shown is not (EyeLook.Shut or EyeLook.Happy);
        Lids.Sprite = shown == EyeLook.Open ? null : Content.Sprite($"{Folder}/Eyes{shown}");
    }

    sealed class Herd
    {
        const float GoldenSection = 0.618034f;

        float temper;

        /// <summary>
        /// Successive figures get about 0.618, 0.236 and 0.854.
        /// </summary>
        public float NextTemper() => temper = (temper + GoldenSection) % 1;
    }
}
