namespace Hornabbles.World;

/// <summary>
/// A step of the older tutorial, which teaches with the room's first pet. With no pet there, it skips what needs one.
/// </summary>
public abstract class RoomPetStep : TutorialStep
{
    protected const float PauseSeconds = 1.5f;

    protected static Kitty? Pet => SceneCatController.instance.ActiveCats.FirstOrDefault();

    protected static void HideChat() => ChatUI.instance.DisableChat(eGameChats.main);

    protected static void ZoomOntoPet()
    {
        if (Pet is { } pet)
            CameraFocus.instance.CallTargetAndZoom(pet.Node, null, CatInteractionUI.ZoomOffset);
    }

    /// <summary>Reacts the next time only, also while the step is inactive.</summary>
    protected void Once<T>(Event<T> happening, Action reaction)
    {
        Action<T>? listener = null;
        happening.Join(this, listener = _ =>
        {
            happening.Leave(listener!);
            reaction();
        });
    }
}
