/*
 * Lays out the game's texts in the labels that show them, once per culture, and looks for those
 * that are too small, too large or lack glyphs. A second test checks where Thai lines break. Both
 * start from a Save with Everything set, so that the unlocked items and dogs supply their
 * descriptions. Faults are collected and reported together, so one run lists every text to repair.
 */
using Hornabbles.Interface;
using Hornabbles.Localization;
using Hornabbles.World;

namespace Hornabbles.Tests.Localization;

/// <summary>Text shrinks only so far: a text that does not fit then leaves its box.</summary>
public class LabelFitTests
{
    /// <summary>In canvas units: ten pixels in a window 540 wide.</summary>
    const float SmallestReadable = 26;

    /// <summary>
    /// Each culture becomes a test case of its own and starts the game in that language.
    /// </summary>
    public static TheoryData<string> Cultures => [.. "en es fr pt ru zh-Hans zh-Hant ja de it ko th ms".Split(' ')];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Every_label_and_every_description_can_be_read(string culture)
    {
        using var player = new Save { Everything = true }.Play(new() { Culture = new(culture) });
        // A set, because the same label can be met in several windows and should be listed once.
        var faults = new HashSet<string>();
        foreach (var window in Enum.GetValues<PopUp>().Where(window => window != PopUp.Arcade))
        {
            PopUpManager.instance.OpenPopUp(window);
            // Gives the window time to open, so that its labels are in sight when they are
            // collected.
            player.Wait(0.5f);
            player.Sight.Labels().ToList().ForEach(shown => Check(shown.Label));
            PopUpManager.instance[window]?.Active = false;
        }
        // Inactive labels are included because some never come into sight above. They are given
        // their text by id, since what they hold at this moment may not be it.
        foreach (var hidden in Stage.Current.Root.FindAll<GameTextLabel>(includeInactive: true))
            Check(hidden.label, [LanguageWizard.GetGameText(hidden.id)]);

        var rooms = Enumerable.Range(0, RoomController.TotalRooms);
        // Pairs each room with its unlocked items, as a description depends on both. The dogs
        // below are paired the same way.
        string[] items =
            [.. rooms.SelectMany(ItemManager.GetUnlockedItems, (room, item) => LanguageWizard.GetItemDescription(item, room))];
        string[] dogs =
            [.. rooms.SelectMany(_ => CatManager.UnlockedCats, (room, dog) => LanguageWizard.GetDogDescription(dog, room))];
        // The four labels that show descriptions are tried with the complete list, not just the
        // one text that happens to be on screen.
        Check(Doggo.instance.descriptionLabel, items);
        Check(player.Find<ItemLogWindow>().DescriptionLabel, items);
        Check(player.Find<DogCard>().dogText, dogs);
        Check(player.Find<CatInfoWindow>().MementoMessage, dogs);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Without texts it checks what the label shows now.
        void Check(Label label, string[]? texts = null)
        {
            foreach (var text in texts ?? [label.Text])
            {
                label.UpdateText(text);
                // The box is widened by half the nominal font size in both directions, as slight
                // overhang is still readable. A 300 by 80 box with font size 40 accepts a text of
                // up to 320 by 100.
                var (layout, box) = (label.Layout, label.Node.Size + new Vector2(label.FontSize / 2));
                // Layout.FontSize is the size after shrinking, so a text squeezed into its box
                // below 26 units is a fault as well.
                if (layout.FontSize < SmallestReadable || layout.HasMissingGlyphs
                    || layout.Bounds.Width > box.X || layout.Bounds.Height > box.Y)
                    faults.Add($"{label.Node} at {layout.FontSize:0}: {text}");
            }
        }
    }

    [Fact]
    public void Thai_wraps_only_between_words()
    {
        using var player = new Save { Everything = true }.Play(new() { Culture = new("th") });
        var rooms = Enumerable.Range(0, RoomController.TotalRooms).ToArray();
        (Label Label, IEnumerable<string> Texts)[] shown =
        [
            (player.Find<ItemLogWindow>().DescriptionLabel,
                rooms.SelectMany(ItemManager.GetUnlockedItems, (room, item) => LanguageWizard.GetItemDescription(item, room))),
            (player.Find<DogCard>().dogText,
                rooms.SelectMany(_ => CatManager.UnlockedCats, (room, dog) => LanguageWizard.GetDogDescription(dog, room))),
            .. Stage.Current.Root.FindAll<GameTextLabel>(includeInactive: true)
                .Select(hidden => (hidden.label, (IEnumerable<string>)[LanguageWizard.GetGameText(hidden.id)])),
        ];
        var faults = new List<string>();
        foreach (var (label, texts) in shown)
        {
            foreach (var text in texts)
            {
                label.UpdateText(text);
                // The first line starts at 0 with nothing before it and is skipped. For the
                // others, the character just before the start must be a break mark, a space or a
                // line feed: in "ab cd" a line starting at 3 follows the space at 2. Any other
                // character means that a word was split.
                if (label.Layout.LineStarts.Skip(1).Any(start => text[start - 1] is not (LineBreaks.Mark or ' ' or '\n')))
                    faults.Add(text);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
