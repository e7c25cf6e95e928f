namespace Hornabbles.World;

/// <summary>The dog that guards the daily chest in the room.</summary>
public sealed class GemDog : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        GemDogManager.instance.OpenChest();
        GemDogManager.instance.Acknowledge();
        SoundManager.Play(Doggo.RandomBark());
    }
}
