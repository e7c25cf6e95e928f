using System.Text.Json;
using Hornabbles.Engine.Text;
using Svg.Skia;

namespace Hornabbles.Engine;

public static class Warmup
{
    /// <summary>Each of these libraries takes a good part of a second over its first use, so they take it side by side.</summary>
    public static void Begin()
    {
        Task.Run(() =>
        {
            using var svg = new SKSvg();
            svg.FromSvg("""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
                <g stroke="#000" stroke-width="1" stroke-linejoin="round" transform="scale(2)">
                <path d="M0 0c1 1 2 2 3 1z" fill="#fff" opacity=".5"/><circle r="1"/><ellipse rx="1" ry="2"/></g></svg>
                """);
        });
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
