namespace Hornabbles.Interface;

/// <summary>The album's menu.</summary>
public sealed class MainMenu : Component
{
    public void TriggerMenu(int buttonCall)
    {
        var hub = CanvasManager.instance;
        switch (buttonCall)
        {
            case 0: hub.EnableCatalogue(); break;
            case 1: hub.EnableItemsLog(); break;
            case 2: hub.EnableStore(); break;
            case 3: hub.EnableRoomSelector(); break;
            case 4: PopUpManager.instance.CloseAllAndOpen(PopUpManager.instance[PopUp.NewPet]); break;
        }
    }
}
