/*
 * Describes cheat methods as plain strings and flags, gathered by reflection from a method, its
 * parameters and the attributes on it and its class. Of does the reading; Find resolves two GUIDs
 * to a method and hands it to Of.
 */
using System.Reflection;

namespace Hornabbles.DevTools;

/// <summary>One cheat, as the tools and the service list it.</summary>
public sealed record CheatMethodInfo(
    string classGUID, string className, string classDescription, string methodGUID, string methodName, string methodDescription,
    bool isInternal, IReadOnlyList<CheatMethodInfo.ParameterInfo> parameters)
{
    public static CheatMethodInfo Find(string classGuid, string methodGuid, bool isInternal)
    {
        var cheatClass = CheatSystemUtility.RequireClass(classGuid);
        var method = CheatSystemUtility.GetMethodInfoByGuid(cheatClass, methodGuid) ?? throw new KeyNotFoundException(
            $"There's no Cheat Method in the class {cheatClass.Name} with the GUID {methodGuid}");
        // The caller's flag replaces the one that Of took from the attribute.
        return Of(method) with { isInternal = isInternal };
    }

    public static CheatMethodInfo Of(MethodInfo method)
    {
        // The method must carry a CheatMethod attribute and its declaring class a CheatClass one,
        // or the reads below fail on null.
        var cheatClass = method.DeclaringType!;
        var owner = cheatClass.GetCustomAttribute<CheatClassAttribute>()!;
        var cheat = method.GetCustomAttribute<CheatMethodAttribute>()!;
        // CheatMethodInvoker matches the full name against the types it can read from text, so the
        // short name would not do there.
        var parameters = method.GetParameters().Select(parameter => new ParameterInfo(
            parameter.ParameterType.FullName!, parameter.ParameterType.Name, parameter.Name!,
            parameter.HasDefaultValue, parameter.HasDefaultValue ? SaveText.Of(parameter.DefaultValue) : ""));
        return new(owner.GUID, cheatClass.Name, owner.Description, cheat.GUID, method.Name, cheat.Description, cheat.IsInternal,
            [.. parameters]);
    }

    /// <param name="internalType">As "System.Int32", where <paramref name="type"/> is "Int32".</param>
    public sealed record ParameterInfo(string internalType, string type, string name, bool hasDefaultValue, string defaultValue);
}

public sealed record ExportedCheatMethodsData(IReadOnlyList<CheatMethodInfo> methods);
