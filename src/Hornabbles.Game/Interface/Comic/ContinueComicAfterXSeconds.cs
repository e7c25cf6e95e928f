/*
 * Calls the comic's NextStep waitSeconds after NextStepOnCall, two seconds unless set otherwise.
 */
namespace Hornabbles.Interface;

public sealed class ContinueComicAfterXSeconds : Component
{
    public required Comic theComic { get; init; }
    public float waitSeconds { get; init; } = 2;

    public void NextStepOnCall() => Delay(waitSeconds, theComic.NextStep);
}
