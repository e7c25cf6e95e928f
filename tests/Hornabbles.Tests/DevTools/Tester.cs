/*
 * Gives the tests a player with the cheat popup already open, and the gestures a tester makes in
 * it. InThePopup starts the game or a bare framework, sets the keys and opens the popup; the
 * extension methods then work on whatever tab is showing. Fill is the base of RunCheat and
 * SendCode, which find their fields by name.
 */
using Hornabbles.DevTools;
using Hornabbles.Framework;

namespace Hornabbles.Tests.DevTools;

/// <summary>What a tester does.</summary>
public static class Tester
{
    public const string DaysId = "3d69df4e-4e87-4b92-b3c0-9a9848945ee3";

    public static SnapShotDB Kept => Vorda.CheatsManager.Snapshots.SHDB!;

    /// <summary>
    /// The real game, or with <paramref name="bare"/> only the framework, with the keys set and the popup open.
    /// </summary>
    public static Player InThePopup(LoopbackServer? server = null, bool snapshots = true, bool bare = true)
    {
        var address = server?.Address ?? "";
        var options = new PlaytestOptions
        {
            Saved = new Save().Keys(),
            Settings = new { cheatsAddress = address, rewardsAddress = address, testersMailDomain = "studio.test" },
        };
        // A bare player swaps the scenes for the framework alone, which has no room; that is why
        // only the full game waits for one below.
        var player = new Player(bare ? options with { Scenes = [Framework] } : options);
        Prefs.SetString("QA_MENU", Machine.Id);
        if (snapshots)
            Prefs.SetString("CEMS", """{"ñtoolbasket":1}""");
        if (!bare)
            player.WaitForRoom();
        player.Choose("CheatsButton");
        return player;
    }

    /// <summary>
    /// The number is written as a text value: 2 gives "value":"2" under the ID of the days.
    /// </summary>
    public static string Backup(int days) => $$"""[{"value":"{{days}}","IdVariable":"{{DaysId}}"}]""";

    static Node Framework()
    {
        CheatsPopupScene.Register();
        return new Node("Boot", BootScene.Root(), new Node("Http", new Hornabbles.Services.HttpRequestCore()));
    }

    extension(Player player)
    {
        public void OpenTab(string name) => player.Choose("Sections", name);

        /// <summary>Replaces what a field holds.</summary>
        public void Fill(string field, string text)
        {
            player.Choose(field);
            // Focus is read again on each pass, and the cast fails if choosing the field did not
            // focus an input field. An empty field skips the loop.
            while (((InputField)Keyboard.Focus!).Text.Length > 0)
                player.Press(Key.Backspace);
            player.Type(text);
            player.Press(Key.Enter);
        }

        public void RunCheat(string name, params (string Parameter, string Text)[] arguments)
        {
            // The filter narrows the list to the cheat first, and in lower case, so it must match
            // regardless of case.
            player.Fill("Filter", name.ToLowerInvariant());
            player.Choose(name);
            foreach (var (parameter, text) in arguments)
                player.Fill($"{parameter}Value", text);
            player.Choose("Apply");
        }

        public void SendCode(string typed)
        {
            player.Wait(2);
            player.Fill("Code", typed);
            player.Choose("Send");
        }
    }
}
