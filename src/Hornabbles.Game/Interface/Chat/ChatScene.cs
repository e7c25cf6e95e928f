/*
 * Builds the tutorials' chat layer: a hidden blocker, two hidden bubbles and three arrow tails,
 * tied together by one ChatUI that shows them on request.
 */
namespace Hornabbles.Interface;

public static class ChatScene
{
    const float SecondsPerCharacter = 0.03f;

    /// <summary>Brings the bubbles down to the dog, and leaves the room above them free for a find.</summary>
    const float Drop = 240;

    public static Node Build()
    {
        var tails = new Dictionary<showArrow, Node>
        {
            [showArrow.top] = Kit.BubbleTail(),
            [showArrow.bottomRight] = Kit.BubbleTail().At(380, 0),
            [showArrow.bottomLeft] = Kit.BubbleTail().At(-380, 0),
        };
        var blocker = Kit.Blocker("ChatBlocker").Hidden();
        // The tails go to the first bubble alone; the second is built with none, so ShowTail has
        // no effect on it.
        var bubbles = new Node("Bubbles", Bubble(blocker, tails.Values), Bubble(blocker, [])).At(0, Canvas.Height / 2 - Drop);
        // The bubbles are hidden by now, so the search must include inactive nodes. ChatUI indexes
        // the result by eGameChats, main 0 and uppper 1, so their order matters.
        var chat = new ChatUI { chats = [.. bubbles.FindAll<AnimatedGameText>(includeInactive: true)], arrows = tails };
        return new Node("Chat", chat, blocker, bubbles, new LeftOutOfPhotos()).Sorted(Layers.Chat);
    }

    static Node Bubble(Node blocker, IEnumerable<Node> tails) => Kit.Bubble(1240, 280,
            Kit.Text("", 0, 0, 58).As(out Label label),
            new Node("BottomEdge", tails).With(Kit.Pulsing(Kit.Icon("Arrow", 80).At(520, 76), 0.12f).As(out var arrow)))
        .With(new AnimatedGameText { label = label, Arrow = arrow, raycastBlocker = blocker, DelayTime = SecondsPerCharacter })
        .Hidden();
}
