using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Hornabbles.Engine.Storage;
using Hornabbles.Engine.Text;

namespace Hornabbles.Engine;

public static class Warmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each of these libraries takes a good part of a second over its first use, so they take it side by side. The SVG parser is
    /// not among them: the game reads the pictures that the build recorded.
    /// </summary>
    /// <remarks>
    /// The engine's code and then the game's compile ahead on a thread of its own, with the libraries' code and the generic
    /// methods that they call: a frame that first ran a piece of it would compile it then, many milliseconds for the first
    /// pan, the first wipe, the first room change or a window's first frame.
    /// The runtime leaves a virtual method (an override, an interface's, an iterator's) to its first call all the same.
    /// The pictures' headers are read ahead too.
    /// </remarks>
    public static void Begin(Assembly game)
    {
        Task.Run(() =>
        {
            using var typesetter = new Typesetter();
            typesetter.Layout(
                new("Warm up", Font.Default, 10, new(100), TextAlign.Center, TextAnchor.Middle, Wrap: true, RichText: true));
        });
        PictureIndex.OfContent.ReadAhead();
        Task.Run(() => JsonSerializer.Deserialize<Sample>("""{ "Names": ["a"], "Count": 1 }"""));
        new Thread(() => Compile(typeof(Warmup).Assembly, game)) { IsBackground = true, Name = "Compiling ahead" }.Start();
    }

    /// <summary>
    /// Each assembly's own code, and then what all of it calls: reading the calls is slower, and what the first frames need
    /// most is our own code.
    /// </summary>
    internal static void Compile(params Assembly[] code)
    {
        var callers = code.SelectMany(Compile).ToList();
        foreach (var callee in callers.SelectMany(Callees.Of).Distinct().Where(NeedsCode))
            Prepare(callee);
    }

    static List<MethodBase> Compile(Assembly code)
    {
        var compiled = new List<MethodBase>();
        foreach (var type in code.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!IsCompiledAhead(method))
                    continue;
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled.Add(method);
            }
        }
        return compiled;
    }

    /// <summary>
    /// A method that our code calls and that has no compiled code yet: a library's that came without, or a generic one over a
    /// value type, which has code of its own for each. What that calls in turn is left to its first call, as is a call
    /// through an interface or an override.
    /// </summary>
    static bool NeedsCode(MethodBase method) =>
        IsCompiledAhead(method) && (!IsPrecompiled(method.Module.Assembly) || TypeArguments(method).Any(type => type.IsValueType));

    static bool IsPrecompiled(Assembly library) => Path.GetDirectoryName(library.Location) == RuntimeFolder;

    static void Prepare(MethodBase method)
    {
        if (method.DeclaringType is not { IsGenericType: true } && !method.IsGenericMethod)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        else
        {
            RuntimeHelpers.PrepareMethod(
                method.Module.ResolveMethod(method.MetadataToken)!.MethodHandle,
                [.. TypeArguments(method).Select(type => type.TypeHandle)]);
        }
    }

    /// <summary>Its type's type arguments, then its own, as a generic definition is instantiated.</summary>
    static IEnumerable<Type> TypeArguments(MethodBase method) =>
        (method.DeclaringType?.GenericTypeArguments ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    /// <summary>Code of our own in IL: not a native call, nor what the runtime itself provides, as a delegate's.</summary>
    static bool IsCompiledAhead(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    static readonly string? RuntimeFolder = Path.GetDirectoryName(typeof(object).Assembly.Location);

    sealed record Sample(string[] Names, int Count);
}
