namespace Hornabbles.Interface;

/// <summary>Justifies its node's label in Korean, and centres it in any other language.</summary>
public sealed class KoreanJustified : Component
{
    protected override void OnEnable() =>
        Node.Get<Label>().Align = LanguageWizard.currentLanguage == Language.Korean ? TextAlign.Justified : TextAlign.Center;
}
