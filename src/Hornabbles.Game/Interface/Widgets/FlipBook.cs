namespace Hornabbles.Interface;

/// <summary>Shows frames one after another. A new animation goes on from the frame number that the last one reached.</summary>
public abstract class FlipBook : Component
{
    IReadOnlyList<Sprite?> frames = [];
    float waitTime;
    float nextFrameAt;
    int lastFrameIndex;

    public void TriggerAnimation(IReadOnlyList<Sprite?> newFrames, float secondsPerFrame)
    {
        (frames, waitTime) = (newFrames, secondsPerFrame);
        TriggerNewFrame();
    }

    public void TriggerNewFrame()
    {
        if (frames.Count == 0)
            return;
        if (lastFrameIndex >= frames.Count)
            lastFrameIndex = 0;
        Show(frames[lastFrameIndex++]);
        nextFrameAt = Time.Now + waitTime;
    }

    protected abstract void Show(Sprite? frame);

    protected override void OnStep()
    {
        if (Time.Now > nextFrameAt)
            TriggerNewFrame();
    }
}

public sealed class ImageSwaper(Image mRenderer) : FlipBook
{
    protected override void Show(Sprite? frame) => (mRenderer.Sprite, mRenderer.Enabled) = (frame, true);
}

public sealed class SpriteSwaper(SpriteRenderer? mRenderer, Image? mSprite = null) : FlipBook
{
    protected override void Show(Sprite? frame)
    {
        if (mRenderer is not null)
            (mRenderer.Sprite, mRenderer.Enabled) = (frame, true);
        else
            mSprite?.Sprite = frame;
    }
}
