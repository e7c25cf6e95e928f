namespace Hornabbles.World;

/// <summary>The badge of a daily reward that waits.</summary>
public sealed class GemDogNotification : Component
{
    public void OnTap()
    {
        SoundManager.Play(Doggo.RandomBark());
        GemDogManager.instance.FocusGemDog();
    }

    public void OpenGemStore()
    {
        GemDogManager.instance.OpenChest();
        Node.Active = false;
    }
}
