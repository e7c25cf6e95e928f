namespace Hornabbles.World;

/// <summary>A pet that only stands there, on a card or a reveal. It wears nothing.</summary>
public sealed class ZEZKitty : Component
{
    public Label? NameLabel { get; set; }
    public int SkinID { get; private set; }

    /// <summary>As <see cref="HornabbleRig.Build"/>.</summary>
    public static Node Build(float height) => HornabbleRig.Build(height).With(new ZEZKitty());

    public void FillData(CatData? data)
    {
        if (data is null)
            return;
        SkinID = data.UniqueID;
        Node.Get<DressUnicorn>().Paint(data);
        NameLabel?.UpdateText(LanguageWizard.GetDogName(SkinID, RoomController.CurrentRoomID), FontMaterialPack.Name);
    }
}
