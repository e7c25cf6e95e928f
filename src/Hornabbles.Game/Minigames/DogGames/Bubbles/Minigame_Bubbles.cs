namespace Hornabbles.Minigames;

/// <summary>The dog follows the pointer under sinking bubbles, and sits down when it is left alone.</summary>
public sealed class Minigame_Bubbles : Component, IPressHandler
{
    const float IdleSeconds = 3;
    const float MinItemTime = 0.8f;
    const float MaxItemTime = 1.5f;

    /// <summary>A trembling finger must not spin the dog round.</summary>
    const float LeastTurningStep = 0.03f;

    /// <summary>A little less than the pointer moves, which keeps the dog on screen.</summary>
    const float UnitsPerPixel = 0.875f * Canvas.Width / Canvas.UnitsPerWorldUnit / Screen.Width;

    PointerEvent? finger;
    float lastTouch;

    public Minigame_Bubbles() => items = new(8, () => Minigame_BubblesItem.Build(this));

    public Pool<Minigame_BubblesItem> items { get; }
    public required ArcadeDog dog { get; init; }
    public required ParticleEmitter sparkles { get; init; }

    public bool IsPlaying => Time.Now - lastTouch <= IdleSeconds;

    public void OnPress(PointerEvent pointer) => finger = pointer;

    public void OnRelease(PointerEvent pointer) => finger = null;

    protected override void OnEnable()
    {
        lastTouch = Time.Now;
        StartRoutine(Booth.Every(MinItemTime, MaxItemTime, () => items.Next().Clean()));
    }

    protected override void OnFrame()
    {
        if (finger is not null)
            Follow(Math.Clamp(finger.Position.X, 0, Screen.Width));
        dog.Keep(IsPlaying ? "Walk" : "Sit");
    }

    void Follow(float screenX)
    {
        var x = UnitsPerPixel * (screenX - Screen.Width / 2);
        if (MathF.Abs(x - dog.Node.X) > LeastTurningStep)
            dog.Face(x - dog.Node.X);
        (dog.Node.X, lastTouch) = (x, Time.Now);
    }
}
