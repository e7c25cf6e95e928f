/*
 * Runs the game as a real process in a real window, steering it by key and mouse and judging it by
 * pixels, error output and exit code.
 */
using Hornabbles.Interface;

namespace Hornabbles.Tests.Desktop;

public class WindowTests
{
    static readonly Color AlbumCover = Color.Hex(0x8C6BE8);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_real_window_draws_takes_the_mouse_and_the_back_key_and_quits(bool useOpenGL)
    {
        using var saved = new Save().Play();
        // The app that made the save is closed first, so that the process started next has the
        // data folder to itself.
        saved.App.Dispose();
        using var window = new RealWindow();
        var game = window.Start(saved.DataFolder, useOpenGL);
        window.WaitFor(486, 61, AlbumCover);
        // A second start on the same folder must give up while the first runs; reading its errors
        // to the end waits for that.
        var second = window.Start(saved.DataFolder);
        Assert.Contains("already", second.StandardError.ReadToEnd());

        window.Send("search", "--name", "Hornabbles", "windowfocus", "--sync");
        window.Send("key", "Escape");
        window.WaitFor(425, 540, Tone.Go);
        // A click that comes with the focus is dropped, so the player may need another.
        for (var clicks = 0; clicks < 20 && !game.WaitForExit(TimeSpan.FromSeconds(clicks > 0 ? 1 : 0)); clicks++)
            window.Click(366, 536);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Exception", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = RealWindow.Start(Path.GetTempPath(), display: "");
        Assert.Equal("Hornabbles needs a display, and found none.", game.StandardError.ReadToEnd().TrimEnd());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }
}
