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
    /// The engine's code compiles ahead on a thread of its own: a frame that first ran a piece of it would compile it then,
    /// many milliseconds for the first pan, the first wipe or the first raster. The pictures' headers are read ahead too.
    /// </remarks>
    public static void Begin()
    {
        Task.Run(() =>
        {
            using var typesetter = new Typesetter();
            typesetter.Layout(
                new("Warm up", Font.Default, 10, new(100), TextAlign.Center, TextAnchor.Middle, Wrap: true, RichText: true));
        });
        PictureIndex.OfContent.ReadAhead();
        Task.Run(() => JsonSerializer.Deserialize<Sample>("""{ "Names": ["a"], "Count": 1 }"""));
        new Thread(() => Compile(typeof(Warmup).Assembly)) { IsBackground = true, Name = "Compiling ahead" }.Start();
    }

    internal static void Compile(Assembly code)
    {
        foreach (var type in code.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsCompiledAhead(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>Code of our own in IL: not a native call, nor what the runtime itself provides, as a delegate's.</summary>
    static bool IsCompiledAhead(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    sealed record Sample(string[] Names, int Count);
}
