/*
 * Holds the built engine and game to two rules by reflection: which libraries they reference, and
 * that their static fields keep no changing state.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Hornabbles.Scenes;

namespace Hornabbles.Tests;

public class ArchitectureTests
{
    static readonly Assembly TheEngine = typeof(App).Assembly;
    static readonly Assembly TheGame = typeof(HornabblesGame).Assembly;

    [Fact]
    public void The_engine_knows_neither_game_nor_window_and_the_game_only_the_engine()
    {
        Assert.DoesNotContain(Libraries(TheEngine), name => name.StartsWith("Hornabbles") || name.Contains("SDL"));
        Assert.Equal(["Hornabbles.Engine"], Libraries(TheGame));

        static IEnumerable<string> Libraries(Assembly assembly) => assembly.GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => !name.StartsWith("System") && !name.StartsWith("Microsoft.Win32"));
    }

    [Fact]
    public void No_static_field_can_change()
    {
        // Being readonly does not stop a collection's contents from changing, so a static field of
        // one of these types fails either way.
        Type[] containers =
        [
            typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
            typeof(Event<>), typeof(Event),
        ];
        // Types made by the compiler are skipped, since their static lambda caches are assigned at
        // run time. A generic field type is reduced to its definition, so List<int> matches
        // List<>.
        var mutable =
            from type in TheEngine.GetTypes().Concat(TheGame.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetTypeInfo().DeclaredFields.Where(field => field.IsStatic)
            let kind = field.FieldType.IsGenericType ? field.FieldType.GetGenericTypeDefinition() : field.FieldType
            where !(field.IsInitOnly || field.IsLiteral) || containers.Contains(kind)
            select $"{type.Name}.{field.Name}";
        Assert.Empty(mutable);
    }
}
