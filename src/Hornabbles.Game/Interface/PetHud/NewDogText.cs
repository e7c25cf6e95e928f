namespace Hornabbles.Interface;

/// <summary>The headline over a new dog's arrival.</summary>
public sealed class NewDogText : Component
{
    public required Label topTxt { get; init; }

    public void UpdateTexts() => topTxt.UpdateText(LanguageWizard.GetGameText(Game.rowIds.new_cat), FontMaterialPack.Name);

    protected override void OnEnable() => UpdateTexts();
}
