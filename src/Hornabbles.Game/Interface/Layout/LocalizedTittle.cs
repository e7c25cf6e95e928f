namespace Hornabbles.Interface;

/// <summary>Shows a title drawn for the current language, a second after it starts.</summary>
public sealed class LocalizedTittle : Component
{
    public required Image picture { get; init; }

    /// <summary>By language column. The first stands in for those beyond the list.</summary>
    public required IReadOnlyList<Sprite?> Tittles { get; init; }

    protected override void OnStart() => Delay(1, DrawTittle);

    void DrawTittle()
    {
        var column = LanguageWizard.GetCurrentLanguageID();
        picture.Sprite = Tittles[column < Tittles.Count ? column : 0];
    }
}
