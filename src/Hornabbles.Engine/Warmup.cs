using System.Text.Json;
using Hornabbles.Engine.Text;

namespace Hornabbles.Engine;

public static class Warmup
{
    /// <summary>
    /// Each of these libraries takes a good part of a second over its first use, so they take it side by side. The SVG parser is
    /// not among them: the game reads the pictures that the build recorded.
    /// </summary>
    public static void Begin()
    {
        Task.Run(() =>
        {
            using var typesetter = new Typesetter();
            typesetter.Layout(
                new("Warm up", Font.Default, 10, new(100), TextAlign.Center, TextAnchor.Middle, Wrap: true, RichText: true));
        });
        Task.Run(() => JsonSerializer.Deserialize<Sample>("""{ "Names": ["a"], "Count": 1 }"""));
    }

    sealed record Sample(string[] Names, int Count);
}
