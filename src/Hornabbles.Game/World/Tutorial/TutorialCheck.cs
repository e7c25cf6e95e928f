/*
 * CheckTutorial starts FirstStep together with the intro sound. FirstStep has to be assigned
 * before that call, which otherwise does nothing, as it does once the first tutorial is finished.
 */
namespace Hornabbles.World;

public sealed class TutorialCheck : Component
{
    public static TutorialCheck instance => Instance.Of<TutorialCheck>();

    public TutorialStep? FirstStep { get; set; }
    public TutorialStep? SecondStep { get; set; }
    public TutorialStep? ThirdStep { get; set; }

    public void CheckTutorial()
    {
        if (TutorialStep.IsFirstTutorialFinished || FirstStep is null)
            return;
        FirstStep.StartStep();
        StartRoutine(SoundManager.instance.PlayIntro());
    }

    protected override void OnWake() => Instance.Publish(this);
}
