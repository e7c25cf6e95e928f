namespace Hornabbles.Engine.Text;

/// <summary>The bold faces of installed families, best first. A character that none has comes from the system.</summary>
/// <param name="Language">A tag such as "ja" or "zh-Hant": each language draws a Chinese character its own way.</param>
public sealed record Font(string Name, IReadOnlyList<string> Families, string? Language = null)
{
    public static readonly Font Default = new("Default", ["Comfortaa", "Arial Rounded MT Bold", "Segoe UI"]);
}
