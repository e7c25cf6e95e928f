namespace Hornabbles.Tests.Engine;

public class WarmupTests
{
    /// <summary>It runs on a thread of its own, where anything thrown would end the game.</summary>
    [Fact]
    public void All_of_the_engines_code_compiles_ahead()
    {
        Warmup.Compile(typeof(Warmup).Assembly);
    }
}
