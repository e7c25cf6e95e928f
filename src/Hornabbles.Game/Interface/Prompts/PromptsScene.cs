/*
 * Builds two shaded sheets, the rate prompt and the question before leaving the game, and
 * registers both with the pop-up manager. The rate buttons call RateMe directly.
 */
namespace Hornabbles.Interface;

/// <summary>The rate prompt and the question about leaving the game.</summary>
public static class PromptsScene
{
    public static OutOfAppPopup Build(PopUpManager windows)
    {
        windows.rateMe = windows.AddSheet(Kit.Shaded("RatePrompt", RatePrompt()));
        // The answers look the popup up when pressed, as it is created only after this panel.
        var leaving = Kit.YesOrNo("Question", Game.rowIds.UI_Album_Catalog, Kit.Text(Game.rowIds.OutOfAppMessage),
            no: () => OutOfAppPopup.instance.Cancel(),
            yes: () => OutOfAppPopup.instance.Accept());
        // The caller must put this component on a node: it publishes itself as the instance when
        // it wakes.
        return new OutOfAppPopup { panel = windows.AddSheet(Kit.Shaded("OutOfApp", leaving), Layers.Question) };
    }

    static Node RatePrompt() => Kit.Popping("Prompt",
        Kit.Panel(1160, 1340,
            Kit.Picture("Album/Rate", 900, 450).At(0, 320),
            Kit.Text(Game.rowIds.UI_RateMe_Text, 980, 200).At(0, -20),
            Kit.Button(Game.rowIds.UI_RateMe_Yes, Tone.Go, RateMe.RateNow, 980).At(0, -260),
            Kit.Row(
                Kit.Button(Game.rowIds.UI_RateMe_No, Tone.Quiet, RateMe.NoRate, 360),
                Kit.Button(Game.rowIds.UI_RateMe_Later, Tone.Quiet, RateMe.AskLater, 580)).At(0, -470)),
        Kit.Ribbon(Game.rowIds.Rate).At(0, 660));
}
