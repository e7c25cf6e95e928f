/*
 * Counts sweeps while starts and quits overlap: two starts and one quit leave one running, so the
 * next start sweeps nothing, and only a start that follows the last quit does.
 */
namespace Hornabbles.Tests.Engine;

public class LeftoversTests
{
    [Fact]
    public void Only_a_start_after_the_last_quit_sweeps_and_only_once()
    {
        var sweeps = 0;
        var leftovers = new Leftovers(() => sweeps++);
        leftovers.Starting();
        leftovers.Starting();
        leftovers.Quit();
        leftovers.Starting();
        Assert.Equal(0, sweeps);
        leftovers.Quit();
        leftovers.Quit();
        leftovers.Starting();
        Assert.Equal(1, sweeps);
        leftovers.Starting();
        leftovers.Quit();
        leftovers.Quit();
        leftovers.Starting();
        Assert.Equal(2, sweeps);
    }
}
