/*
 * Tests the components that write localized text onto a Label, and UpdateText, which sets a
 * label's text, font and material. xUnit builds a new instance of the class for each test, so the
 * label field is never shared between them. Show puts that label into a one-node scene next to the
 * component under test, and SetLanguage or a change of Enabled then makes the component draw.
 */
using GameTables;
using Hornabbles.Localization;

namespace Hornabbles.Tests.Localization;

public class LocalizedLabelTests
{
    /// <summary>
    /// Lookups take the member's name as text; nameof keeps the two in step when the member is
    /// renamed.
    /// </summary>
    const string Yes = nameof(Game.rowIds.General_Yes);

    readonly Label label = new();

    Player Show(params Component[] components) => new(new() { Scenes = [() => new Node("Text", [label, .. components])] });

    [Fact]
    public void A_label_follows_the_language_once_a_switch_and_only_while_enabled()
    {
        var text = new LanguageLocalize { label = label, id = Yes, addAtTheEnd = "!", MaterialId = FontMaterialPack.Outlined };
        var drawn = new List<string>();
        // Joined before the scene starts, so that the first draw, "Yes!", is recorded as well.
        text.TextChanged.Join(_ => drawn.Add(label.Text));
        using var player = Show(text);

        // Two switches pass while the component is off. German is never drawn, and French is drawn
        // once, at the moment of enabling.
        text.Enabled = false;
        LanguageWizard.SetLanguage(Language.German);
        LanguageWizard.SetLanguage(Language.French);
        text.Enabled = true;
        LanguageWizard.SetLanguage(Language.Japanese);

        Assert.Equal(["Yes!", "Oui!", "はい!"], drawn);
        Assert.Equal("Japanese Font", label.Font.Name);
        Assert.NotEqual(TextMaterial.Plain, label.Material);
    }

    [Fact]
    public void A_store_title_changes_language_when_it_is_next_enabled()
    {
        var title = new LanguageLocalizeStoreTitle { label = label, id = "com_tallowmere_pawnabber_specialdeal1" };
        using var player = Show(title);

        LanguageWizard.SetLanguage(Language.German);
        // Unlike LanguageLocalize, this component does not follow the switch itself, so the
        // English title stays until it is turned off and on.
        Assert.Equal("Starter Pack", label.Text);
        title.Enabled = false;
        title.Enabled = true;
        Assert.Equal("Startpaket", label.Text);
    }

    [Fact]
    public void A_random_label_picks_anew_at_each_draw_and_needs_no_keys()
    {
        var random = new LanguageLocalizeRandom { label = label, id = [] };
        using var player = Show(random);
        Assert.Equal("", label.Text);

        random.id = [Yes, nameof(Game.rowIds.General_No)];
        var seen = new SortedSet<string>();
        // Setting German again makes the label draw again even though the language is the same. If
        // both keys are equally likely, twenty draws miss one of them about once in 500,000 runs.
        for (var draw = 0; draw < 20; draw++)
        {
            LanguageWizard.SetLanguage(Language.German);
            seen.Add(label.Text);
        }
        Assert.Equal(["Ja", "Nein"], seen);
    }

    [Fact]
    public void UpdateText_sets_the_material_only_along_with_the_font()
    {
        using var player = Show();
        label.UpdateText("a", FontMaterialPack.Outlined);
        var outlined = label.Material;

        // The font is already the right one here, so the text changes and the material passed
        // along is ignored.
        label.UpdateText("b", FontMaterialPack.Plain);
        Assert.Equal(("b", outlined), (label.Text, label.Material));

        LanguageWizard.SetLanguage(Language.Thai);
        // Thai brings another font, and the material is now set with it: the id 10 ends as
        // TextMaterial.Plain.
        label.UpdateText("c", MaterialId: 10);
        Assert.Equal(("Thai Font", TextMaterial.Plain), (label.Font.Name, label.Material));
        Assert.NotEqual(outlined, label.Material);
    }
}
