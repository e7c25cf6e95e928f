namespace Hornabbles.Interface;

/// <summary>Shows some things the first time that this save ever meets its node.</summary>
public sealed class OpenOnce(string key, params Node[] toShow) : Component
{
    protected override void OnEnable()
    {
        if (!Prefs.IsFirstTime(key))
            return;
        toShow.SetActive(true);
    }
}
