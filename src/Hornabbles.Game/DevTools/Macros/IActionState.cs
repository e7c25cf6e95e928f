/*
 * Carries out the commands of a macro, with one handler for each first word that ReadReplayInputs
 * knows. The player splits a line at spaces, so word 0 is the command and arguments start at word
 * 1. It then calls Handle and plays the returned waits before it takes the next line. Handle must
 * parse its arguments before it returns and so must not be an iterator itself: the player catches
 * a FormatException only around that call.
 */
namespace Hornabbles.DevTools;

/// <summary>What one first word of a macro's line does.</summary>
public interface IActionState
{
    /// <summary>Reads the player's line at once, and returns what to wait for before the next.</summary>
    /// <exception cref="FormatException">The line cannot be played.</exception>
    IEnumerable<Wait> Handle(ReadReplayInputs player);
}

/// <summary>Our screen never changes: points of another shape are stretched onto it.</summary>
sealed record ResolutionState : IActionState
{
    public IEnumerable<Wait> Handle(ReadReplayInputs player)
    {
        var words = player.MacroArrayToActions;
        // Word 2 is skipped: "Resolution 1920 x 1080" gives 1920 and 1080. Both later divide the
        // points of gestures, hence the refusal of zero.
        var (width, height) = (ReplayUtils.Whole(words, 1), ReplayUtils.Whole(words, 3));
        if (width <= 0 || height <= 0)
            throw new FormatException("No screen is that size.");
        (player.WidthSaved, player.HeightSaved) = (width, height);
        return [];
    }
}

sealed record WaitState : IActionState
{
    const float Shortest = 0.001f;

    /// <summary>
    /// "Wait 0.5" gives one wait of half a second. "Wait 0", which LoopChunk puts into empty
    /// chunks, gives none, so the next line can follow in the same frame.
    /// </summary>
    public IEnumerable<Wait> Handle(ReadReplayInputs player) => ReplayUtils.GetFloatTime(player.MacroArrayToActions) switch
    {
        < 0 => throw new FormatException("The time is negative."),
        < Shortest => [],
        var seconds => [Wait.Seconds(seconds)],
    };
}

sealed record TapState : IActionState
{
    /// <summary>
    /// The point is parsed now, but the press happens only when the player runs the returned
    /// iterator. With a duration of 0, press and release share one place.
    /// </summary>
    public IEnumerable<Wait> Handle(ReadReplayInputs player) => player.virtualTouch.Tap(
        ReplayUtils.GetFirstVector2FromFile(player.MacroArrayToActions, player.WidthSaved, player.HeightSaved));
}

sealed record SwipeState : IActionState
{
    public const float Seconds = 1;

    public IEnumerable<Wait> Handle(ReadReplayInputs player)
    {
        var from = ReplayUtils.GetFirstVector2FromFile(player.MacroArrayToActions, player.WidthSaved, player.HeightSaved);
        var to = ReplayUtils.GetSecondVector2FromFile(player.MacroArrayToActions, player.WidthSaved, player.HeightSaved);
        return [Wait.For(player.virtualTouch.HoldClickOverSeconds(null, 0, from, to, Seconds))];
    }
}

sealed record PinchState : IActionState
{
    public IEnumerable<Wait> Handle(ReadReplayInputs player)
    {
        var points = ReplayUtils.GetVector2Pinch(player.MacroArrayToActions, player.WidthSaved, player.HeightSaved);
        // Building this array starts both drags, so the fingers move together although their waits
        // are listed in turn. Finger 1 goes from points[2] to points[3].
        return [Drag(0), Drag(1)];

        Wait Drag(int finger) => Wait.For(player.virtualTouch.HoldClickOverSeconds(
            null, finger, points[2 * finger], points[2 * finger + 1], SwipeState.Seconds));
    }
}

sealed record FieldState : IActionState
{
    public IEnumerable<Wait> Handle(ReadReplayInputs player)
    {
        // Joining undoes the split, so repeated spaces in the text survive. Without a selected
        // field the line has no effect.
        player.virtualTouch.keyboard.richField?.Text = ReplayUtils.Unescape(string.Join(' ', player.MacroArrayToActions[1..]));
        return [];
    }
}

sealed record WhileState : IActionState
{
    public IEnumerable<Wait> Handle(ReadReplayInputs player)
    {
        // Runs once at most: from here on the cursor plays chunks, which leave the marker lines
        // out.
        player.Cursor.EnterLoops();
        return [];
    }
}

sealed record EndState : IActionState
{
    public IEnumerable<Wait> Handle(ReadReplayInputs player)
    {
        if (player.LoopTimes > 0)
            (player.Cursor.Index, player.LoopTimes) = (player.Cursor.SavedLoopIndex, player.LoopTimes - 1);
        return [];
    }
}
