namespace Hornabbles.Interface;

/// <summary>Where a speech bubble goes, and which tail it shows.</summary>
public enum showArrow { none, top, bottomRight, bottomLeft, other, topBoxInBottom }

public enum eGameChats { main, uppper }

/// <summary>The tutorials' speech bubbles.</summary>
public sealed class ChatUI : Component
{
    public static ChatUI instance => Instance.Of<ChatUI>();

    public required IReadOnlyList<AnimatedGameText> chats { get; init; }
    public required IReadOnlyDictionary<showArrow, Node> arrows { get; init; }

    /// <summary>The last placement asked for, which later bubbles keep.</summary>
    public showArrow sArrow { get; private set; }

    public void TriggerChat(eGameChats chat, Game.rowIds text, Action? textFinished, Action? userNextCall, showArrow arrow)
    {
        sArrow = arrow;
        ShowTail(true);
        TriggerChat(chat, text, "", textFinished, userNextCall, chats[(int)chat].PreviousText);
    }

    public void TriggerChat(
        eGameChats chat, Game.rowIds text, string extraText, Action? textFinished, Action? userNextCall, string previousText)
    {
        var bubble = chats[(int)chat];
        (bubble.id, bubble.ExtraText, bubble.PreviousText) = (text, extraText, previousText);
        bubble.Node.Active = true;
        bubble.TriggerAnimation(textFinished, userNextCall);
    }

    public void DisableChat(eGameChats chat) => chats[(int)chat].Node.Active = false;

    /// <summary>Shows the tail that the last placement asked for, or none while the speaker is away.</summary>
    public void ShowTail(bool isShown)
    {
        foreach (var (kind, tail) in arrows)
            tail.Active = isShown && kind == sArrow;
    }

    protected override void OnWake() => Instance.Publish(this);
}
