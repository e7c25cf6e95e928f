namespace Hornabbles.Interface;

/// <summary>Keeps one interface text on a label, in whichever language is chosen.</summary>
public sealed class GameTextLabel : Component
{
    public required Game.rowIds id { get; set; }
    public required Label label { get; init; }
    public int MaterialId { get; init; }

    public void UpdateText()
    {
        label.Material = LanguageWizard.MaterialPack.GetMaterial(MaterialId);
        label.UpdateText(LanguageWizard.GetGameText(id));
    }

    protected override void OnWake()
    {
        LanguageWizard.LanguageChanged.Join(UpdateText);
        UpdateText();
    }
}
