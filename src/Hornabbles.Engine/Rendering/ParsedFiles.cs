using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// The recorded drawings of files parsed before, kept by the host across the game's restarts and bounded by bytes, the
/// least recently read let go of first. Reading one back leaves no garbage, where parsing leaves megabytes of wrappers to
/// the finaliser, and their collections stall frames.
/// </summary>
public sealed class ParsedFiles
{
    const long MostBytes = 16 << 20;

    readonly Lock guard = new();
    readonly Dictionary<Key, LinkedListNode<Entry>> byFile = [];
    readonly LinkedList<Entry> recent = [];
    long bytes;

    /// <summary>The file's drawing as a picture that the caller owns, parsing it only when it is not kept.</summary>
    internal SKPicture Picture(string file, Func<SKPicture> parse)
    {
        var key = Key.Of(file);
        lock (guard)
        {
            if (byFile.TryGetValue(key, out var found))
            {
                recent.Remove(found);
                recent.AddFirst(found);
                if (SKPicture.Deserialize(found.Value.Recorded) is { } kept)
                    return kept;
            }
        }
        var picture = parse();
        Keep(key, picture.Serialize());
        return picture;
    }

    void Keep(Key key, SKData recorded)
    {
        var freed = new List<IDisposable>();
        lock (guard)
        {
            if (byFile.ContainsKey(key) || recorded.Size > MostBytes)
            {
                recorded.Dispose();
                return;
            }
            byFile[key] = recent.AddFirst(new Entry(key, recorded));
            bytes += recorded.Size;
            while (bytes > MostBytes && recent.Last is { } oldest)
            {
                recent.RemoveLast();
                byFile.Remove(oldest.Value.Key);
                bytes -= oldest.Value.Recorded.Size;
                freed.Add(oldest.Value.Recorded);
            }
        }
        foreach (var data in freed)
            data.Dispose();
    }

    /// <summary>A file that changes on disk is a new file.</summary>
    readonly record struct Key(string File, long Length, DateTime Written)
    {
        public static Key Of(string file)
        {
            var info = new FileInfo(file);
            return new(info.FullName, info.Length, info.LastWriteTimeUtc);
        }
    }

    sealed record Entry(Key Key, SKData Recorded);
}
