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
