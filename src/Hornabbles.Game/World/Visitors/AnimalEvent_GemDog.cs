namespace Hornabbles.World;

/// <summary>The gem dog as a passing visitor.</summary>
public sealed class AnimalEvent_GemDog : AnimalEvent
{
    public override void OnTap()
    {
        Log.Info("GemDog Tapped");
        PopUpManager.instance.OpenPopUp(AnimalEventUI.instance.GemDogWindow);
    }
}
