/*
 * Gives the registry harmless cheats, with and without parameters, whose only effect is a line in
 * the error log, so that a call through the invoker can be seen to arrive.
 */
namespace Hornabbles.DevTools;

[CheatClass("F95DD097-01B6-49FE-9173-C8303DAE263C", "Test Cheats Class Description")]
public static class TestCheatsDefinition
{
    [CheatMethod("8416BA85-7998-49ED-A2A2-C4D50A981F28", "Do Something A Description")]
    public static void DoSomethingA() => Log.Error("AAA");

    [CheatMethod("FF902D69-69D3-4F5C-A259-EF62DD380F1A", "Do Something B Description")]
    public static void DoSomethingB() => Log.Error("BBB");

    /// <summary>
    /// With 130 and First test it logs: AAA with parameters int: 130, string: First test.
    /// </summary>
    [CheatMethod("224A15E3-1B11-46D4-A023-470ACC06A238", "Do Something With Parameters A Description")]
    public static void DoSomethingWithParametersA(int integer, string text) =>
        Log.Error($"AAA with parameters int: {SaveText.Of(integer)}, string: {text}");
}
