using Hornabbles.Engine.Audio;
using Hornabbles.Engine.Device;
using Hornabbles.Engine.Rendering;
using Hornabbles.Engine.Storage;

namespace Hornabbles.Engine;

/// <summary>Everything outside the game. The same host and the same input give the same game.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public required IClock Clock { get; init; }
    public required IDevice Device { get; init; }
    public required int Seed { get; init; }
    public required Action<LogEntry> Log { get; init; }
    public Func<HttpClient> CreateHttpClient { get; init; } = () => new() { Timeout = TimeSpan.FromSeconds(15) };
    public string ContentFolder { get; init; } = FindContent();

    /// <summary>The drawings of the content's pictures as the build recorded them; without it, pictures are parsed.</summary>
    public string? RecordingsFolder { get; init; } = FindRecordings();

    /// <summary>The mixer that a sound device pulls from. Without one the game runs silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Told the name of each clip that is played, heard or not.</summary>
    public Action<string>? ClipPlayed { get; init; }

    /// <summary>Told each saved key that is asked for, there or not.</summary>
    public Action<string>? KeyRead { get; init; }

    /// <summary>Beside a published program; further up when it runs from a checkout, so new pictures need no build.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, "settings.json")))
                return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}");
    }

    /// <summary>Beside a published program's content; in the build's output when it runs from a checkout.</summary>
    public static string? FindRecordings()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var recordings = Path.Combine(folder.FullName, "recordings");
            if (Directory.Exists(recordings))
                return recordings;
        }
        return null;
    }

    /// <summary>A picture of the content, by its path below the folder without its ending.</summary>
    public Sprite SpriteOf(string path) =>
        FindSprite(path) ?? throw new FileNotFoundException($"There is no picture {path}.", FileOf(path));

    /// <summary>As <see cref="SpriteOf"/>; null when there is no such picture.</summary>
    public Sprite? FindSprite(string path)
    {
        var (file, recording) = (FileOf(path), PictureIndex.RecordingOf(RecordingsFolder, path));
        if (PictureIndex.OfContent.Find(ContentFolder, RecordingsFolder, path) is { } header)
            return Sprite.FromSvg(file, recording, header);
        return File.Exists(file) ? Sprite.FromSvg(file, recording) : null;
    }

    string FileOf(string path) => Path.Combine(ContentFolder, path + ".svg");
}
