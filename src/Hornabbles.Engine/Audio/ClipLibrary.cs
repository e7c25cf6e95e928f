using System.Collections.Concurrent;
using Hornabbles.Engine.Audio.Synthesis;

namespace Hornabbles.Engine.Audio;

/// <summary>The recipes of one folder, each read when first asked for. Safe on any thread.</summary>
public sealed class ClipLibrary(string folder)
{
    const string Ending = ".sound";
    const string SharedFile = "shared.txt";

    readonly ConcurrentDictionary<string, AudioClip> clips = [];
    readonly Lazy<RecipeReader> shared = new(() => Read(new RecipeReader(), Path.Combine(folder, SharedFile)));

    public static ClipLibrary In(string contentFolder) => new(Path.Combine(contentFolder, "AudioClips"));

    public IEnumerable<string> Names =>
        Directory.EnumerateFiles(folder, "*" + Ending).Select(file => Path.GetFileName(file)[..^Ending.Length]).Order();

    /// <summary>Null when there is no such recipe. A malformed one throws a <see cref="FormatException"/>.</summary>
    public AudioClip? Find(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            return clip;
        var file = Path.Combine(folder, name + Ending);
        return File.Exists(file) ? clips.GetOrAdd(name, new AudioClip(name, Read(new(shared.Value), file).Recipe)) : null;
    }

    /// <summary>Renders every clip, shortest first: the first tap must have its click, and music can wait a moment.</summary>
    public void RenderAll(CancellationToken cancellation)
    {
        var byLength = Names.Select(FindIfWellFormed).OfType<AudioClip>().OrderBy(clip => clip.Frames);
        foreach (var clip in byLength.TakeWhile(_ => !cancellation.IsCancellationRequested))
            clip.Render();
    }

    /// <summary>A malformed recipe is reported to whoever plays it, and must not silence the others.</summary>
    AudioClip? FindIfWellFormed(string name)
    {
        try
        {
            return Find(name);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static RecipeReader Read(RecipeReader reader, string file) => reader.Read(Path.GetFileName(file), File.ReadAllText(file));
}
