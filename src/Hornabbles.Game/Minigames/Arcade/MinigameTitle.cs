namespace Hornabbles.Minigames;

/// <summary>Shows a carnival game's name.</summary>
public sealed class MinigameTitle(MiniGames.rowIds id) : LocalizedLabel(followsLanguage: true)
{
    protected override string SourceText() => LanguageWizard.GetMinigameTitle(id);
}
