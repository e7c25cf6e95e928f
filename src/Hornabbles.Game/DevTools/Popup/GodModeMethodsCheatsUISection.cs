/*
 * Feeds the browsing tab with cheat methods, grouped by class name, and turns each match into a
 * foldable card that can run it. The method list is fetched once per section.
 */
namespace Hornabbles.DevTools;

/// <summary>Lists the cheats class by class, and runs them by hand.</summary>
public sealed class GodModeMethodsCheatsUISection() : BrowsingSection("Methods")
{
    readonly IReadOnlyList<CheatMethodInfo> methods = CheatMethodInvoker.GetAllCheatMethods();

    protected override IEnumerable<string> Groups => methods.Select(method => method.className).Distinct();

    protected override IEnumerable<Node> Entries(string filter)
    {
        return methods.Where(IsFound).Select(method => MethodUIElement.Build(method, Fold));

        // With no class open, a match on the class name brings in all its methods.
        bool IsFound(CheatMethodInfo method) => OpenGroup is null
            ? Matches(method.className) || Matches(method.methodName)
            : method.className == OpenGroup && Matches(method.methodName);

        bool Matches(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);
    }
}
