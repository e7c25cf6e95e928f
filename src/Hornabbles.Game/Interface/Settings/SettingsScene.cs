namespace Hornabbles.Interface;

public static class SettingsScene
{
    const float RowWidth = 1080;
    const float Height = 1800;

    public static void Build(PopUpManager windows)
    {
        windows.List(PopUp.Settings, Window(windows));
        windows.List(PopUp.Languages, Kit.Window("Languages", Game.rowIds.UI_Settings_Languages, Height,
            LanguagePicker.Build(windows.Back).At(0, -30)).At(0, -60));
    }

    static Node Window(PopUpManager windows) => Kit.Window("Settings", Game.rowIds.UI_Album_Settings, Height, Kit.Column(24,
            Line("Sound", Game.rowIds.settings_sound, Kit.Switch("SoundSwitch").As(out Toggle sound)),
            Line("Music", Game.rowIds.UI_Settings_Volume, Kit.Slider("VolumeSlider", 440).As(out Slider volume), inset: 80),
            Line("Bell", Game.rowIds.UI_Settings_Notifications, Kit.Switch("NotificationSwitch").As(out Toggle notifications)),
            Kit.Row(24,
                Half("Droppings", Kit.Switch("DroppingsSwitch").As(out Toggle droppings)),
                Half("Pin", Kit.Switch("PinSwitch").As(out Toggle pins))),
            Kit.Button("LanguagesButton", Tone.Quiet, () => windows.OpenPopUp(PopUp.Languages), RowWidth,
                new Node("Flag", new Image(), new SetLanguageFlag()).Sized(132, 96).At(-330, 0),
                Kit.Title(Game.rowIds.UI_Settings_Languages, 600, 110, 70).At(60, 0)),
            PromoScene.CodeField(),
            PrivacyRow.Build(),
            Links()).At(0, -30))
        .At(0, -60)
        .With(new SettingsMenu
        {
            VolumeSlider = volume,
            PoopToogle = sound,
            NotificationToggle = notifications,
            DroppingsToggle = droppings,
            CatPin = pins,
        });

    static Node Line(string icon, Game.rowIds caption, Node control, float inset = 40)
    {
        var text = Kit.Text(caption, RowWidth - 250 - control.Size.X - inset, 110).Pivoted(0, 0.5f).At(190 - RowWidth / 2, 0);
        text.Get<Label>().Align = TextAlign.Left;
        return Well(RowWidth, icon, control, inset).With(text);
    }

    static Node Half(string icon, Node control) => Well(RowWidth / 2 - 12, icon, control, 40);

    static Node Well(float width, string icon, Node control, float inset) =>
        Kit.Slot(width, 170, Kit.Icon(icon, 124).At(100 - width / 2, 0), control.At((width - control.Size.X) / 2 - inset, 0));

    /// <summary>Only those whose address is set.</summary>
    static Node Links() => Kit.Row(24,
        CCPA.PolicyAddress is ""
            ? null
            : Kit.Button(Game.rowIds.privacy_policy, Tone.Quiet, MainMenu.GoToPrivacyPolicy, 528),
        MainMenu.SupportAddress is "" ? null : Kit.Button(MainMenu.SupportAddress, Tone.Quiet, MainMenu.SendSupportEmail, 528));
}
