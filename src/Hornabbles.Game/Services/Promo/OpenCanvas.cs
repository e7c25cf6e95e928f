namespace Hornabbles.Services;

/// <summary>What a tap on the safe in the room does.</summary>
public sealed class OpenCanvas : Component
{
    public void OpenSafeBox()
    {
        PopUpManager.instance.OpenPopUp(PopUp.Safe);
        SoundManager.Play(eSoundClips.TAP_METAL_SOFT_RR2_POST);
    }
}
