namespace Hornabbles.Services;

/// <summary>The downloaded pictures: a folder to each promoted app, below "crosspromo" in the data folder.</summary>
public static class CrossPromoPictures
{
    const int LongestName = 120;

    static string Folder => Path.Combine(Machine.DataFolder, "crosspromo");

    /// <summary>Null when the server's names are anything but plain ones, which could lead out of the folder.</summary>
    public static string? FileOf(CrossPromoPromotedApplication app, CrossPromoMedia media) =>
        IsPlain(app.id) && IsPlain(media.filename) ? Path.Combine(Folder, app.id, media.filename) : null;

    public static bool Store(string file, byte[] picture) => Try(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Written aside first: a file cut short would pass for the picture ever after.
        File.WriteAllBytes(file + "~", picture);
        File.Move(file + "~", file, overwrite: true);
    });

    /// <summary>Null, and the file is dropped to be fetched anew, when it is no picture.</summary>
    public static Sprite? Load(string file)
    {
        Sprite? picture = null;
        if (Try(() => picture = Sprite.Decode(File.ReadAllBytes(file))) && picture is null)
            Try(() => File.Delete(file));
        return picture;
    }

    public static void RemoveUnused(IReadOnlyList<CrossPromoPromotedApplication> apps) => Try(() =>
    {
        foreach (var folder in Directory.Exists(Folder) ? Directory.GetDirectories(Folder) : [])
        {
            var app = apps.FirstOrDefault(promoted => promoted.id == Path.GetFileName(folder));
            foreach (var file in Directory.GetFiles(folder).Except(app?.media.Select(media => FileOf(app, media)) ?? []))
            {
                CrossPromoManager.Note($"removing unused media: {file}");
                File.Delete(file!);
            }
            if (app is null)
                Directory.Delete(folder);
        }
    });

    static bool IsPlain(string name) =>
        name is { Length: > 0 and <= LongestName } and not [.., '.' or ' ']
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[CrossPromo] Exception: {problem.Message}");
            return false;
        }
    }
}
