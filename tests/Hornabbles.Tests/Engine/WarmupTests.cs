using System.Reflection;
using Hornabbles.Scenes;

namespace Hornabbles.Tests.Engine;

public class WarmupTests
{
    /// <summary>It runs on a thread of its own, where anything thrown would end the game.</summary>
    [Fact]
    public void The_engines_and_the_games_code_and_what_they_call_compile_ahead()
    {
        Warmup.Compile(typeof(Warmup).Assembly, typeof(HornabblesGame).Assembly);
    }

    /// <summary>Operands of every size stand between the calls, so that a misread one would lose the calls after it.</summary>
    [Fact]
    public void The_calls_of_a_method_are_read_closed_over_their_type_arguments()
    {
        var callees = Callees.Of(typeof(WarmupTests).GetMethod(nameof(Calls), BindingFlags.NonPublic | BindingFlags.Static)!);

        Assert.Subset(callees.ToHashSet(), new HashSet<MethodBase>
        {
            typeof(List<int>).GetMethod(nameof(List<int>.Add))!,
            typeof(Enumerable).GetMethod(nameof(Enumerable.Repeat))!.MakeGenericMethod(typeof(long)),
            typeof(List<Vector2>).GetMethod(nameof(List<Vector2>.Clear))!,
        });
    }

    static int Calls(int choice, List<int> numbers, List<Vector2> points)
    {
        numbers.Add(choice);
        switch (choice)
        {
            case 0: return 1;
            case 1: return 2;
            case 2: return 3;
        }
        var total = Enumerable.Repeat(12_345_678_901L, choice).Sum() + 1.5;
        points.Clear();
        return (int)total;
    }
}
