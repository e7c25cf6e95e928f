/*
 * Shows the game's clock beside the overwritten one and turns typed days and hours into a single
 * offset for NTimeManager. OnWake builds the controls and sets the offset to zero, and OnFrame
 * rewrites both labels, so a shift shows without further calls. Both the Overwrite and Reset
 * buttons end in Shift, which sets the offset and then reports it.
 */
using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>Shifts the framework's clock. The world's timers do not follow it.</summary>
public sealed class TimeCheatsUISection() : CheatsUISection("Clock")
{
    const string Pattern = "dd/MM/yyyy hh:mm tt";

    readonly Label currentTimeText = Text("", Inner, 90, 56).Get<Label>();
    readonly Label overwrittenTimeText = Text("", Inner, 90, 56).Get<Label>();

    protected override void OnWake()
    {
        Node.Add(Kit.Column(
            Kit.Icon("Clock", 300),
            currentTimeText.Node,
            overwrittenTimeText.Node,
            Row(Field("Days", HalfWidth, "days", type: TypeData.Int).As(out InputField days),
                Field("Hours", HalfWidth, "hours", type: TypeData.Int).As(out InputField hours)),
            Row(Button("Overwrite", Tone.Go, () => Overwrite(days.Text, hours.Text), HalfWidth),
                Button("Reset", Tone.Quiet, () => Shift(TimeSpan.Zero, "Time Reset"), HalfWidth)),
            OverlayScene.ClockControls(),
            Button("Reload scene", Tone.Stop, Reload, Inner)).At(0, 160));
        NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);
    }

    protected override void OnFrame()
    {
        currentTimeText.Text = $"Current: {FortelleTime.Now.ToString(Pattern, SaveText.Culture)}";
        overwrittenTimeText.Text = $"Overwritten: {NTimeManager.CurrentTime.ToString(Pattern, SaveText.Culture)}";
    }

    static void Overwrite(string days, string hours)
    {
        // Days and hours become one count of hours: "2" and "-3" give 2 * 24 - 3 = 45. If either
        // reads as null the sum is null too, and without a span from SpanOf the clock stays as it
        // was.
        if (TimeDebug.SpanOf(Read(days) * TimeSpan.HoursPerDay + Read(hours)) is { } offset)
            Shift(offset, "Time Overwritten");

        // An empty field counts as 0, so one of the two may be left blank. The long result keeps
        // the multiplication by 24 from overflowing, even for the largest int.
        static long? Read(string text) => text.Length == 0 ? 0 : SaveText.Read<int>(text);
    }

    static void Shift(TimeSpan offset, string result)
    {
        NTimeManager.OverwriteCurrentTime(offset);
        NotifyResult(result);
    }

    static void Reload()
    {
        NotifyResult("Scene Reloaded");
        CheatsManager.ReloadScene();
    }
}
