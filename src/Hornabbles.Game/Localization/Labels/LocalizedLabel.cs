/*
 * Draws a subclass's SourceText plus a suffix on enabling and, if it follows the language, on each
 * LanguageChanged.
 */
namespace Hornabbles.Localization;

/// <summary>Puts a text from the tables on a label whenever it is enabled.</summary>
public abstract class LocalizedLabel(bool followsLanguage) : Component
{
    public required Label label { get; init; }
    public string addAtTheEnd { get; set; } = "";
    public int MaterialId { get; set; }

    protected abstract string SourceText();

    protected virtual void OnDrawn() { }

    protected override void OnEnable()
    {
        if (followsLanguage)
            LanguageWizard.LanguageChanged.Join(Draw);
        // Catches up with a language change made while the label was disabled.
        Draw();
    }

    protected override void OnDisable() => LanguageWizard.LanguageChanged.Leave(Draw);

    void Draw()
    {
        // Set on each draw, because UpdateText without an id may change the font but leaves the
        // old material.
        label.Material = LanguageWizard.MaterialPack.GetMaterial(MaterialId);
        label.UpdateText(SourceText() + addAtTheEnd);
        OnDrawn();
    }
}
