using System.Reflection;

namespace Hornabbles.DevTools;

/// <summary>
/// The registry: a cheat is a public static method with a <see cref="CheatMethodAttribute"/> in one of these classes.
/// </summary>
public static class CheatSystemUtility
{
    public static IReadOnlyList<Type> GetAllCheatClasses() =>
        [typeof(ReplaySystemCheats), typeof(DurazizuzorozuCheats), typeof(InGameCheatDefinitions), typeof(TestCheatsDefinition)];

    /// <summary>In the order they are declared.</summary>
    public static IEnumerable<MethodInfo> GetAllCheatMethods(Type cheatClass) => cheatClass
        .GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Where(method => method.IsDefined(typeof(CheatMethodAttribute)))
        .OrderBy(method => method.MetadataToken);

    public static Type? GetClassByGuid(string guid) => WithGuid(GetAllCheatClasses(), guid);

    public static Type RequireClass(string guid) =>
        GetClassByGuid(guid) ?? throw new KeyNotFoundException($"There's no Cheat Class with the GUID {guid}");

    public static MethodInfo? GetMethodInfoByGuid(Type cheatClass, string guid) => WithGuid(GetAllCheatMethods(cheatClass), guid);

    static T? WithGuid<T>(IEnumerable<T> members, string guid) where T : MemberInfo =>
        members.FirstOrDefault(member => member.GetCustomAttribute<CheatAttribute>()?.Is(guid) == true);
}
