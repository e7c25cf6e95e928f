namespace Hornabbles.Localization;

public static class ExtensionMethods
{
    /// <summary>
    /// Sets the text in the current language's font. The material (see <see cref="FontMaterialPack"/>) is set only along
    /// with a change of font; without an id the label keeps its look.
    /// </summary>
    public static void UpdateText(this Label label, string text, int? MaterialId = null)
    {
        if (label.Font != LanguageWizard.CurrentFont)
        {
            label.Font = LanguageWizard.CurrentFont;
            if (MaterialId is { } id)
                label.Material = LanguageWizard.MaterialPack.GetMaterial(id);
        }
        label.Text = text;
    }

    /// <summary>The player may have typed the name, so tags in it show as they are.</summary>
    public static void ShowDogName(this Label label, int dog, int room)
    {
        label.RichText = false;
        label.UpdateText(LanguageWizard.GetDogName(dog, room));
    }

    public static void UpdateText(this InputField field, string text) =>
        (field.Label.Font, field.Text) = (LanguageWizard.CurrentFont, text);
}
