/*
 * Ties the settings controls to the sound manager and to stored flags. OnWake joins the handlers
 * once, and OnEnable reloads the controls from what is stored. The slider and the sound switch
 * show one volume, so both go through SetVolume and ShowVolume.
 */
namespace Hornabbles.Interface;

/// <summary>The settings window. Every control writes its key at once.</summary>
public sealed class SettingsMenu : Component
{
    const string PinsBlockedKey = "CatPinBlocked";
    const float VolumeSteps = 20;
    const float RestoredVolume = 0.5f;

    public static bool catPinEnabled => !Prefs.GetFlag(PinsBlockedKey);

    public required Slider VolumeSlider { get; init; }

    /// <summary>The sound switch.</summary>
    public required Toggle PoopToogle { get; init; }

    public required Toggle NotificationToggle { get; init; }
    public required Toggle CatPin { get; init; }

    /// <summary>Each key is 1 while its switch is off.</summary>
    (Toggle Switch, string Key)[] Blockers => [(NotificationToggle, NotificationMngr.LockKey), (CatPin, PinsBlockedKey)];

    protected override void OnWake()
    {
        VolumeSlider.Moved.Join(SetVolume);
        PoopToogle.Clicked.Join(isOn => SetVolume(isOn ? RestoredVolume : 0));
        PoopToogle.Clicked.Join(TogglePoop);
        // The switch is stored inverted: on writes false, so a key that was never blocked reads as
        // on.
        foreach (var (toggle, key) in Blockers)
            toggle.Clicked.Join(isOn => Prefs.SetFlag(key, !isOn));
    }

    protected override void OnEnable()
    {
        ShowVolume(SoundManager.instance.GetMusicVolume());
        foreach (var (toggle, key) in Blockers)
            toggle.IsOn = !Prefs.GetFlag(key);
        // Only pets that roam the room have pins.
        CatPin.Node.Parent!.Active = SceneCatController.instance.ActiveCats.Count > 0;
    }

    static void TogglePoop(bool isOn) => Prefs.SetFlag("PoopBlocked", !isOn);

    void SetVolume(float volume)
    {
        ShowVolume(volume);
        // The cast drops the fraction, so the volume is kept in steps of 0.05: 0.53 * 20 = 10.6
        // becomes 10, and 10 / 20 gives 0.5.
        SoundManager.instance.SetMusicVolume((int)(volume * VolumeSteps) / VolumeSteps);
    }

    void ShowVolume(float volume) => (VolumeSlider.Value, PoopToogle.IsOn) = (volume, volume != 0);
}
