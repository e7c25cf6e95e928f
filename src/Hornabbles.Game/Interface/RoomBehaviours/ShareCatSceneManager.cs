namespace Hornabbles.Interface;

/// <summary>Brings the first pet into a scene that is made to be photographed.</summary>
/// <param name="silhouette">As for <see cref="Kitty.SetMaterial"/>.</param>
public sealed class ShareCatSceneManager(Kitty linkedKitty, Color? silhouette = null) : Component
{
    protected override void OnStart() => Delay(1, () =>
    {
        linkedKitty.FillData(CatManager.GetCat(0, 0));
        linkedKitty.Spawn();
        linkedKitty.SetMaterial(silhouette);
    });
}
