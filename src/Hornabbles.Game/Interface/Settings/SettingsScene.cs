/*
 * Lays out the settings window and the language window and lists both with the pop-up manager.
 * Window builds the controls in a column and captures the switches and the slider through out
 * variables, which it then hands to the SettingsMenu that runs them. The languages button opens
 * the second window, and choosing a language there calls the manager's Back.
 */
namespace Hornabbles.Interface;

public static class SettingsScene
{
    const float RowWidth = 1080;
    const float LineHeight = 156;
    const float LanguagesHeight = 1900;

    public static void Build(PopUpManager windows)
    {
        windows.List(PopUp.Settings, Window(windows));
        windows.List(PopUp.Languages, Kit.Window("Languages", Game.rowIds.UI_Settings_Languages, LanguagesHeight,
            LanguagePicker.Build(windows.Back).At(0, -30)).At(0, -60));
    }

    // Lines hold a control each; every button below them is as wide as a line.
    static Node Window(PopUpManager windows) => Kit.Window("Settings", Game.rowIds.UI_Album_Settings, Kit.Column(28,
            Line("Sound", Kit.Text(Game.rowIds.settings_sound), Kit.Switch("SoundSwitch").As(out Toggle sound)),
            Line("Music", Kit.Text(Game.rowIds.UI_Settings_Volume), Kit.Slider("VolumeSlider", 380).As(out Slider volume), 80),
            Line("Bell", Kit.Text(Game.rowIds.UI_Settings_Notifications),
                Kit.Switch("NotificationSwitch").As(out Toggle notifications)),
            Line("Pin", Wording.Following("Pins", Kit.Text("", 0, 0)), Kit.Switch("PinSwitch").As(out Toggle pins)),
            Kit.Button("LanguagesButton", Tone.Quiet, () => windows.OpenPopUp(PopUp.Languages), RowWidth,
                new Node("Flag", new Image(), new SetLanguageFlag()).Sized(132, 96).At(-330, 0),
                Kit.Title(Game.rowIds.UI_Settings_Languages, 600, 110, 70).At(60, 0)),
            Kit.Slot(RowWidth, LineHeight, PromoScene.CodeField(RowWidth - 36)),
            PrivacyRow.Build(RowWidth),
            Links()))
        .At(0, -60)
        .With(new SettingsMenu
        {
            VolumeSlider = volume,
            PoopToogle = sound,
            NotificationToggle = notifications,
            CatPin = pins,
        });

    /// <summary>
    /// Icon, caption and control share one slot, placed from its centre. The caption takes what the
    /// control leaves, with a gap of 60 between them: a control 380 wide with an inset of 80 leaves
    /// 1080 - 250 - 380 - 80 = 370, so the caption spans -350 to 20 and the control 80 to 460.
    /// </summary>
    static Node Line(string icon, Node caption, Node control, float inset = 40)
    {
        // The caption must carry a Label, since its alignment is set here.
        caption.Get<Label>().Align = TextAlign.Left;
        return Kit.Slot(RowWidth, LineHeight,
            Kit.Icon(icon, 120).At(100 - RowWidth / 2, 0),
            caption.Sized(RowWidth - 250 - control.Size.X - inset, 110).Pivoted(0, 0.5f).At(190 - RowWidth / 2, 0),
            control.At((RowWidth - control.Size.X) / 2 - inset, 0));
    }

    /// <summary>Only those whose address is set.</summary>
    static Node Links() => Kit.Column(28,
        CCPA.PolicyAddress is ""
            ? null
            : Kit.Button(Game.rowIds.privacy_policy, Tone.Quiet, MainMenu.GoToPrivacyPolicy, RowWidth),
        MainMenu.SupportAddress is ""
            ? null
            : Kit.Button(MainMenu.SupportAddress, Tone.Quiet, MainMenu.SendSupportEmail, RowWidth));
}
