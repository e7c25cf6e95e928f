/*
 * Plays room 0's show by changing the scene only while the screen is black. Show fades out, sets
 * up the backdrop and the actor, fades in for the visit, then fades out to put things back. It
 * runs inside the base class's Sequence, which takes the screen before it and returns it after.
 */
namespace Hornabbles.Minigames;

/// <summary>The lights go out, and the meadow has a visitor.</summary>
public sealed class RoomPuzzleAction_Room0() : RoomPuzzleAction(0)
{
    const float DarkBefore = 2;
    const float VisitSeconds = 5;
    const float DarkAfter = 1;

    static readonly Curve FadeCurve = Curve.Through(0, 1);
    static readonly ColorPair ToBlack = new(Color.Clear, Color.Black);
    static readonly ColorPair ToClear = new(Color.Black, Color.Clear);

    public required Node GreenScreen { get; init; }

    protected override IEnumerable<Wait> Show()
    {
        SoundManager.instance.MuteBGMusic();
        RoomPuzzleUI.SceneCatsEnabled(false);
        yield return Wait.For(CurvedFade(ToBlack));
        GreenScreen.Active = true;
        // The camera moves during the dark wait, and both are awaited, so the darkness lasts as
        // long as the longer of the two.
        var pan = StartRoutine(FocusOnActor());
        yield return Wait.Seconds(DarkBefore);
        yield return Wait.For(pan);
        controller.Node.Active = true;
        yield return Wait.For(CurvedFade(ToClear));
        yield return Wait.Seconds(VisitSeconds);
        yield return Wait.For(CurvedFade(ToBlack));
        controller.Node.Active = GreenScreen.Active = false;
        yield return Wait.Seconds(DarkAfter);
        RoomPuzzleUI.SceneCatsEnabled(true);
        yield return Wait.For(CurvedFade(ToClear));
    }

    /// <summary>Moves on by a physics step each frame, so a curve of one second takes fifty frames.</summary>
    static IEnumerable<Wait> CurvedFade(ColorPair colors)
    {
        for (var t = 0f; t < FadeCurve.Length; t += Time.Step)
        {
            Usher.instance.BlackScreen.Color = Color.Lerp(colors.MainColor, colors.TargetColor, FadeCurve[t]);
            yield return Wait.Frame;
        }
        // The loop stops short of the curve's end, so the exact target is set here; otherwise a
        // trace of black would stay after fading to clear.
        Usher.instance.BlackScreen.Color = colors.TargetColor;
    }

    sealed record ColorPair(Color MainColor, Color TargetColor);
}
