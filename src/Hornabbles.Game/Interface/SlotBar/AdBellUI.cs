namespace Hornabbles.Interface;

/// <summary>A card's other bell, paid for with a video.</summary>
public sealed class AdBellUI : Component
{
    UISlot slotParent => Node.FindAbove<UISlot>()!;

    public void OnTap()
    {
        if (!TimerManager.instance.IsLocked && slotParent.LinkedCatSlot.OnTheft())
            VordaAds.instance.ShowRewardedVideo(e_TypeOfReward.getCatBack, slotParent.BellCalledByAd);
    }
}
