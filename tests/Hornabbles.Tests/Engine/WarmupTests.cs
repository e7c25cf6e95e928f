using Hornabbles.Scenes;

namespace Hornabbles.Tests.Engine;

public class WarmupTests
{
    /// <summary>It runs on a thread of its own, where anything thrown would end the game.</summary>
    [Fact]
    public void The_engines_and_the_games_code_compile_ahead()
    {
        Warmup.Compile(typeof(Warmup).Assembly, typeof(HornabblesGame).Assembly);
    }
}
