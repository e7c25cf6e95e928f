/*
 * Runs the open popup: it fills the drop-down from the sections' names, activates the picked
 * section and hides the others. Results reach its label through the CheatsManager event, whichever
 * section or code reported them. Enabling and disabling raise two events kept in app state, so
 * listeners can join without holding a controller. The menu toggle is stored as a preference whose
 * mere presence means on.
 */
namespace Hornabbles.DevTools;

/// <summary>The cheats popup's body: it shows one section at a time, and what that last reported.</summary>
public sealed class CheatsController : Component
{
    public static Event OnShow => App.State<State>().Shown;
    public static Event OnClose => App.State<State>().Closed;

    public required IReadOnlyList<CheatsUISection> sections { get; init; }
    public required DropDown sectionsDropdown { get; init; }
    public required Label resultText { get; init; }
    public required Toggle ShowOnMenu { get; init; }

    protected override void OnWake()
    {
        // Set before the join, so that loading the stored choice doesn't run OfferInMenu and write
        // it again.
        ShowOnMenu.IsOn = Prefs.Has(CheatsManager.MenuKey);
        ShowOnMenu.Changed.Join(OfferInMenu);
        sectionsDropdown.Options = [.. sections.Select(section => section.Name)];
        sectionsDropdown.Picked.Join(Open);
        CheatsManager.OnResultNotifyCheatSystem.Join(ShowResult);
        // Relies on the sections starting hidden: Open returns early for one that is already
        // active.
        Open(0);
    }

    protected override void OnEnable()
    {
        Log.Info("Open");
        OnShow.Raise();
    }

    protected override void OnDisable()
    {
        Log.Info("Close");
        OnClose.Raise();
    }

    static void OfferInMenu(bool isOffered)
    {
        if (isOffered)
        {
            Prefs.SetString(CheatsManager.MenuKey, Machine.Id);
            Vorda.CheatsManager.ShowButtonInMenu();
        }
        else
        {
            Prefs.Delete(CheatsManager.MenuKey);
            Vorda.CheatsManager.HideButtonMenu();
        }
    }

    void Open(int index)
    {
        // Picking the open section again keeps its last result on show; a real switch clears it.
        if (sections[index].Node.Active)
            return;
        ShowResult("");
        foreach (var section in sections)
            section.Node.Active = section == sections[index];
    }

    void ShowResult(string result) => resultText.Text = $"Cheat Result: {result}";

    sealed class State
    {
        public Event Shown { get; } = new();
        public Event Closed { get; } = new();
    }
}
