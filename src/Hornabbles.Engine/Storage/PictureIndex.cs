using Hornabbles.Engine.Rendering;

namespace Hornabbles.Engine.Storage;

/// <summary>
/// What the content's picture files say before they are drawn, read for all of them on a thread of its own at start. The
/// frame that first shows a room looks up a hundred pictures at once, and reading their files took milliseconds of it.
/// </summary>
public sealed class PictureIndex
{
    /// <summary>The one index of the process, which every host looks in.</summary>
    public static readonly PictureIndex OfContent = new();

    volatile Index? read;

    /// <summary>Reads the pictures of the content and the recordings that a host finds by itself.</summary>
    public Task ReadAhead() => Task.Run(() =>
    {
        try
        {
            Read(Host.FindContent(), Host.FindRecordings());
        }
        catch (DirectoryNotFoundException)
        {
            // No content to read ahead: each picture is read as it is asked for.
        }
    });

    internal void Read(string content, string? recordings)
    {
        var headers = new Dictionary<string, SvgHeader>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(content, "*.svg", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(content, file), null).Replace('\\', '/');
            try
            {
                headers[path] = SvgHeader.Read(file, RecordingOf(recordings, path));
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                // Left to be read when asked for, which tells what is wrong with it.
            }
        }
        read = new(content, recordings, headers);
    }

    internal static string? RecordingOf(string? recordings, string path) =>
        recordings is null ? null : Path.Combine(recordings, path + SvgRecording.Ending);

    /// <summary>What was read ahead of a picture, by its path below the content without its ending; null if it was not.</summary>
    internal SvgHeader? Find(string content, string? recordings, string path) =>
        read is { } index && index.Content == content && index.Recordings == recordings
            && index.Headers.TryGetValue(path, out var header)
            ? header
            : null;

    sealed record Index(string Content, string? Recordings, Dictionary<string, SvgHeader> Headers);
}
