/*
 * Holds the macro that the recorder publishes and the player replays. While enabled it listens to
 * OnWritingInputs, which carries the whole text after each line, so a new value replaces the old
 * one instead of being appended.
 */
namespace Hornabbles.DevTools;

/// <summary>Keeps the text of the latest recording.</summary>
public sealed class SaveReplayInputs : Component
{
    public const string EmptyMessage = "Macro is Empty";

    public static SaveReplayInputs Instance => Engine.Scenes.Instance.Of<SaveReplayInputs>();

    public required VirtualKeyBoard virtualKeyBoard { get; init; }

    /// <summary>When the macro's first line was written.</summary>
    public DateTime dateTimeNow { get; private set; }

    public string GetReplayAsString { get; private set; } = "";

    /// <summary>
    /// Throws when nothing is recorded, so callers should ask IsReplayMacroEmpty first.
    /// </summary>
    public string GetCurrentMacro() =>
        IsReplayMacroEmpty() ? throw new InvalidOperationException(EmptyMessage) : GetReplayAsString;

    public bool IsReplayMacroEmpty() => GetReplayAsString.Length == 0;

    public void ClearReplayMacro() => GetReplayAsString = "";

    public void WriteReplayMacroAsString(string macro)
    {
        // Must come before the text is replaced: only the first write after a clear finds it
        // empty.
        if (IsReplayMacroEmpty())
            dateTimeNow = Clock.Now;
        GetReplayAsString = macro;
    }

    protected override void OnWake()
    {
        Engine.Scenes.Instance.Publish(this);
        virtualKeyBoard.VkCanvas.Active = false;
    }

    protected override void OnEnable() => WriteReplayInputs.OnWritingInputs.Join(WriteReplayMacroAsString);

    protected override void OnDisable() => WriteReplayInputs.OnWritingInputs.Leave(WriteReplayMacroAsString);
}
