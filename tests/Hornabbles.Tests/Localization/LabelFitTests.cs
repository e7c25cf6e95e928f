using Hornabbles.Interface;
using Hornabbles.Localization;
using Hornabbles.World;

namespace Hornabbles.Tests.Localization;

/// <summary>Text shrinks rather than overflows, so a text that does not fit shows as one too small to read.</summary>
public class LabelFitTests
{
    /// <summary>In canvas units: ten pixels in a window 540 wide.</summary>
    const float SmallestReadable = 26;

    public static TheoryData<string> Cultures => [.. "en es fr pt ru zh-Hans zh-Hant ja de it ko th ms".Split(' ')];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Every_label_and_every_description_can_be_read(string culture)
    {
        using var player = new Save { Everything = true }.Play(new() { Culture = new(culture) });
        var faults = new HashSet<string>();
        foreach (var window in Enum.GetValues<PopUp>().Where(window => window != PopUp.Arcade))
        {
            PopUpManager.instance.OpenPopUp(window);
            player.Wait(0.5f);
            player.Sight.Labels().ToList().ForEach(shown => Check(shown.Label));
            PopUpManager.instance[window]?.Active = false;
        }
        foreach (var hidden in Stage.Current.Root.FindAll<GameTextLabel>(includeInactive: true))
            Check(hidden.label, [LanguageWizard.GetGameText(hidden.id)]);

        var rooms = Enumerable.Range(0, RoomController.TotalRooms);
        string[] items =
            [.. rooms.SelectMany(ItemManager.GetUnlockedItems, (room, item) => LanguageWizard.GetItemDescription(item, room))];
        string[] dogs =
            [.. rooms.SelectMany(_ => CatManager.UnlockedCats, (room, dog) => LanguageWizard.GetDogDescription(dog, room))];
        Check(Doggo.instance.descriptionLabel, items);
        Check(player.Find<ItemLogWindow>().DescriptionLabel, items);
        Check(player.Find<DogCard>().dogText, dogs);
        Check(player.Find<CatInfoWindow>().MementoMessage, dogs);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(Label label, string[]? texts = null)
        {
            foreach (var text in texts ?? [label.Text])
            {
                label.UpdateText(text);
                var (layout, box) = (label.Layout, label.Node.Size + new Vector2(label.FontSize / 2));
                if (layout.FontSize < SmallestReadable || layout.HasMissingGlyphs
                    || layout.Bounds.Width > box.X || layout.Bounds.Height > box.Y)
                    faults.Add($"{label.Node} at {layout.FontSize:0}: {text}");
            }
        }
    }
}
