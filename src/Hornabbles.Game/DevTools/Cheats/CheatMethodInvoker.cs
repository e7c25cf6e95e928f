using System.Reflection;
using Argument = Hornabbles.DevTools.CheatMethodInvokeInfo.ParameterInfo;

namespace Hornabbles.DevTools;

public static class CheatMethodInvoker
{
    /// <summary>Every cheat whose arguments can be given as text.</summary>
    public static IReadOnlyList<CheatMethodInfo> GetAllCheatMethods() =>
    [
        .. CheatSystemUtility.GetAllCheatClasses().SelectMany(CheatSystemUtility.GetAllCheatMethods).Select(CheatMethodInfo.Of)
            .Where(cheat => cheat.parameters.All(parameter => Argument.Supports(parameter.internalType))),
    ];

    public static CheatMethodInvokeInfo GetInvokeInfo(CheatMethodInfo cheat, params IEnumerable<object> values) =>
        new(cheat.classGUID, cheat.methodGUID) { parameters = [.. values.Select(Argument.Of)] };

    /// <summary>
    /// An unknown cheat in a known class is passed over. An unknown class, or arguments that do not fit, throw.
    /// </summary>
    public static void Invoke(CheatMethodInvokeInfo call)
    {
        var cheatClass = CheatSystemUtility.RequireClass(call.classGUID);
        if (CheatSystemUtility.GetMethodInfoByGuid(cheatClass, call.methodGUID) is not { } method)
            return;
        var parameters = method.GetParameters();
        if (parameters.Length != call.parameters.Count)
            throw new ArgumentException($"{method.Name} takes {parameters.Length} arguments, not {call.parameters.Count}.");
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. parameters.Zip(call.parameters, Convert)], null);
    }

    static object? Convert(ParameterInfo parameter, Argument argument)
    {
        if (argument.GetValue() is { } value)
            return value.GetType() == parameter.ParameterType ? value : throw new ArgumentException("Wrong type", parameter.Name);
        Log.Error("The value cannot be parsed.");
        // For a value type, null is passed as its zero.
        return parameter.ParameterType == typeof(string) ? "" : null;
    }
}
