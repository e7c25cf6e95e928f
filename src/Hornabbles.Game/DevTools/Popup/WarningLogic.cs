using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>The popup's message box. It shows one message at a time.</summary>
public sealed class WarningLogic : Component
{
    /// <summary>Without answers the box stays until another message replaces it, or the popup is closed.</summary>
    public void ShowWarning(string message, params Answer[] answers) => Node.Refill(
    [
        new Node("Veil", new Box(Palette.Plum.WithAlpha(0.45f), 44) { CatchesPointer = true }).Sized(Width + 40, 1850).At(0, 30),
        Kit.Panel(1120, 560,
            Text(message, 980, 280, 54, TextAlign.Center).At(0, answers.Length == 0 ? 10 : 90),
            Row(answers.Select(answer => Button(answer.Caption, Tone.Go, answer.Chosen + CloseWarning, 340))).At(0, -140)),
    ]);

    public void CloseWarning() => Node.Refill([]);
}
