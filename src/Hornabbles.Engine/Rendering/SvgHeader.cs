using System.Globalization;
using System.Text.RegularExpressions;

namespace Hornabbles.Engine.Rendering;

/// <summary>What a picture's files say before it is drawn: its view box, and how long the file and its recording are.</summary>
internal readonly partial record struct SvgHeader(Rect ViewBox, long FileBytes, long RecordedBytes)
{
    public static SvgHeader Read(string file, string? recordingFile) => new(
        ReadViewBox(file),
        new FileInfo(file).Length,
        recordingFile is not null && new FileInfo(recordingFile) is { Exists: true } recorded ? recorded.Length : 0);

    /// <summary>Layout needs only the size, and reading it from the first line spares parsing what may never be shown.</summary>
    static Rect ReadViewBox(string file)
    {
        var match = File.ReadLines(file).Select(line => ViewBoxAttribute().Match(line)).FirstOrDefault(found => found.Success)
            ?? throw new InvalidDataException($"{file} has no viewBox.");
        var numbers = match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return new(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    [GeneratedRegex("""viewBox=["']([^"']+)""")]
    private static partial Regex ViewBoxAttribute();
}
