/*
 * Types a chat bubble's text one character at a time and passes the player's taps on to callbacks.
 * TriggerAnimation stores the callbacks and starts the Type routine, which sizes the bubble and
 * reveals the text. Both the routine's end and a tap during typing lead to TextFinished; a tap
 * after the reading pause leads to GoOn. The id and the texts around it must be set before the
 * start, since Type reads them once.
 */
namespace Hornabbles.Interface;

/// <summary>A speech bubble that types its text. A tap completes the text, and a later one goes on.</summary>
public sealed class AnimatedGameText : Component
{
    const float Padding = 80;
    const float LeastHeight = 125;
    const float MostHeight = 650;

    // Where a bubble stands or hangs from, counted from the canvas's top edge.
    static readonly Vector2 RightFoot = new(65, -2040);
    /// <summary>
    /// A foot is where the bubble's lower edge stands, so FitBox adds half the height to it; a top
    /// is where the upper edge hangs, so half is taken off. Either way that edge stays put when the
    /// text's length changes.
    /// </summary>
    static readonly Vector2 LeftFoot = new(-65, -2040);
    static readonly Vector2 HighTop = new(0, -825);
    static readonly Vector2 MiddleTop = new(0, -1200);
    static readonly Vector2 BoxFoot = new(0, 450 - Canvas.Height);
    static readonly Vector2 BoxSize = new(Canvas.Width - 300, 350);

    /// <summary>The tap that completed the text must not also dismiss it.</summary>
    const float ReadingSeconds = 0.5f;

    Routine? AnimationNum;
    Action? TextFinishedCallBack;
    Action? UserContinueCallBack;
    float TextFinishedDelay;
    /// <summary>
    /// The width the bubble was built with, kept at the first fit because FitBox overwrites
    /// Node.Size, and the bottom box would otherwise pass its width on to later bubbles.
    /// </summary>
    float? originalWidth;

    /// <summary>Whether a bubble is typing, during which the home dog ignores taps.</summary>
    public static bool noTap => Instance.Find<ChatUI>()?.chats.Any(bubble => bubble.IsTyping) == true;

    public required Label label { get; init; }

    /// <summary>Shown when a tap will go on.</summary>
    public required Node Arrow { get; init; }

    public required Node raycastBlocker { get; init; }
    public Game.rowIds id { get; set; }
    public string PreviousText { get; set; } = "";
    public string ExtraText { get; set; } = "";
    public bool TriggerOnEnable { get; init; }

    /// <summary>Seconds for a character.</summary>
    public float DelayTime { get; init; } = 0.5f;

    public string TextToDraw => PreviousText + LanguageWizard.GetGameText(id) + ExtraText;

    bool IsTyping => AnimationNum is { IsRunning: true };

    public void TriggerAnimation(Action? textFinishedCall, Action? userContinueCall)
    {
        (TextFinishedCallBack, UserContinueCallBack) = (textFinishedCall, userContinueCall);
        // Must be set before the routine runs, because FitBox reserves more room when the arrow is
        // active.
        Arrow.Active = userContinueCall is not null;
        RestartRoutine(ref AnimationNum, Type());
    }

    public void TextFinished()
    {
        // Needed when a tap cuts the typing short, or the routine would go on and hide characters
        // again.
        AnimationNum?.Stop();
        TextFinishedDelay = Time.Now + ReadingSeconds;
        label.VisibleCharacters = int.MaxValue;
        // Without a callback the blocker is lifted at once; with one it is left to the callback,
        // or to OnDisable.
        if (TextFinishedCallBack is null)
            raycastBlocker.Active = false;
        else
            TextFinishedCallBack();
    }

    protected override void OnEnable()
    {
        if (TriggerOnEnable)
            TriggerAnimation(null, null);
    }

    protected override void OnDisable() => raycastBlocker.Active = false;

    protected override void OnFrame()
    {
        if (!Pointer.WentDown)
            return;
        if (IsTyping)
        {
            TextFinished();
            SoundManager.Play(eSoundClips.Pop_Open);
        }
        else if (Time.Now > TextFinishedDelay)
        {
            GoOn();
        }
    }

    void GoOn()
    {
        if (UserContinueCallBack is not null)
        {
            UserContinueCallBack();
            SoundManager.Play(eSoundClips.Pop_Open);
        }
        else if (TutorialPawnabber.dismissable)
        {
            // Cleared first, so that one permission dismisses the chat once.
            TutorialPawnabber.dismissable = false;
            ChatUI.instance.DisableChat(eGameChats.main);
        }
    }

    IEnumerable<Wait> Type()
    {
        var text = TextToDraw;
        raycastBlocker.Active = true;
        label.UpdateText(text, FontMaterialPack.Speech);
        label.VisibleCharacters = 0;
        FitBox();
        yield return Wait.Frame;
        for (var index = 0; index < text.Length; index++)
        {
            // The character at index is still hidden during its wait. "Hi" shows nothing, then
            // "H", and TextFinished reveals the rest; at the default delay that takes about a
            // second. An empty text skips the loop and finishes after the frame.
            label.VisibleCharacters = index;
            // Breaks that take no room take no time either.
            if (index == 0 || text[index] is not (' ' or LineBreaks.Mark))
                yield return Wait.Seconds(DelayTime);
        }
        TextFinished();
    }

    /// <summary>Sizes the bubble to its text and places it.</summary>
    void FitBox()
    {
        // Padding is the total height kept free around the text: 160 with the arrow, 80 without.
        var (width, padding) = (originalWidth ??= Node.Size.X, Arrow.Active ? 2 * Padding : Padding);
        label.Node.Size = new(width - 2 * Padding, MostHeight - padding);
        // Measured with the label at its largest, set just above, so the text wraps at its final
        // width. With the arrow, ink of 200 and a font size of 50 give 410; ink of 600 would give
        // 810 and is held at 650.
        var height = Math.Clamp(label.InkHeight + label.FontSize + padding, LeastHeight, MostHeight);
        var placement = ChatUI.instance.sArrow;
        Node.Size = placement == showArrow.topBoxInBottom ? BoxSize : new(width, height);
        var halfHeight = new Vector2(0, Node.Size.Y / 2);
        Node.Position = placement switch
        {
            showArrow.bottomRight => RightFoot + halfHeight,
            showArrow.bottomLeft => LeftFoot + halfHeight,
            showArrow.topBoxInBottom => BoxFoot + halfHeight,
            showArrow.top => HighTop - halfHeight,
            _ => MiddleTop - halfHeight,
        };
        // The label is fitted again to the final bubble, which for the bottom box has another
        // width. With the arrow it moves up by (160 - 80) / 2 = 40 to clear it; without, it stays
        // centred.
        label.Node.Size = Node.Size - new Vector2(2 * Padding, padding);
        label.Node.Y = (padding - Padding) / 2;
        // Half the height down from the centre puts the arrow's parent on the bubble's lower edge.
        Arrow.Parent!.Y = -Node.Size.Y / 2;
    }
}
