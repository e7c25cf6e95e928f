/*
 * Triggers chat bubbles directly on ChatUI and taps through them, checking which callbacks run and
 * whether a hidden bubble still blocks taps.
 */
using GameTables;
using Hornabbles.Interface;

namespace Hornabbles.Tests.Interface;

public sealed class ChatTests : IDisposable
{
    readonly Player player = new Save().Play();

    public void Dispose() => player.Dispose();

    [Fact]
    public void One_tap_completes_a_bubble_and_only_a_later_one_goes_on()
    {
        var (finishes, continues) = (0, 0);
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_9, () => finishes++, () => continues++, showArrow.top);
        player.Tap(Screen.Size / 2);
        // This tap follows at once and is ignored: the counts stay at one finish and no continue
        // until half a second has passed.
        player.Tap(Screen.Size / 2);
        Assert.Equal((1, 0), (finishes, continues));
        player.Wait(0.5f);
        player.Tap(Screen.Size / 2);
        Assert.Equal((1, 1), (finishes, continues));
    }

    [Fact]
    public void A_bubble_hidden_while_typing_leaves_the_dog_tappable()
    {
        ChatUI.instance.TriggerChat(eGameChats.uppper, Game.rowIds.Tutorial_9, "!", null, null, "Hey! ");
        player.Wait(0.2f);
        // Proves that the text was still being typed, with taps blocked, when the bubble is
        // hidden.
        Assert.True(AnimatedGameText.noTap);
        ChatUI.instance.DisableChat(eGameChats.uppper);
        player.Choose("Doggo");
        Assert.True(player.Sees("Go out"));
    }
}
