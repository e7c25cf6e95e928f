namespace Hornabbles.Interface;

/// <summary>Tells the player when the save was damaged or cannot be written.</summary>
public sealed class SaveWarnings : Component
{
    protected override void OnFrame()
    {
        if (App.Current.Saved.TryTakeNotice(out var notice))
            Dialogs.Show("", Wording.For($"Save{notice}"), new Answer(LanguageWizard.GetGameText(Game.rowIds.General_Ok)));
    }
}
