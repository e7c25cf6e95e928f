/*
 * Checks that pictures read ahead into PictureIndex.OfContent are the same as those their files
 * give, and that a host falls back to the file for a picture the index lacks. The index is shared
 * by the whole process, so each test first fills it with Read from its own folder. The player is
 * there only for its Host, which is copied with the folders under test.
 */
namespace Hornabbles.Tests.Engine;

public sealed class PictureIndexTests : IDisposable
{
    readonly string content = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void A_picture_read_ahead_is_found_without_its_file_and_one_added_since_from_its_file()
    {
        Write("Items/Read", 40);
        PictureIndex.OfContent.Read(content, recordings: null);
        // With the file gone, the size 40 can come only from the index; the picture written next
        // came too late for the index, so 60 can come only from its file.
        File.Delete(Path.Combine(content, "Items/Read.svg"));
        Write("Items/Added", 60);
        using var player = TestScene.Play(new Node("Nothing"));
        var host = player.App.Host with { ContentFolder = content, RecordingsFolder = null };

        Assert.Equal(new Vector2(40), host.FindSprite("Items/Read")?.Size);
        Assert.Equal(new Vector2(60), host.FindSprite("Items/Added")?.Size);
        Assert.Null(host.FindSprite("Items/Missing"));
    }

    [Fact]
    public void Every_picture_of_the_content_read_ahead_is_the_picture_its_files_give()
    {
        var (pictures, recordings) = (Host.FindContent(), Host.FindRecordings());
        PictureIndex.OfContent.Read(pictures, recordings);
        using var player = TestScene.Play(new Node("Nothing"));
        var host = player.App.Host with { ContentFolder = pictures, RecordingsFolder = recordings };
        var paths = Directory.EnumerateFiles(pictures, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(pictures, file), null).Replace('\\', '/'))
            .ToList();

        // Assert.All passes on an empty list.
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            // Without this, FindSprite could fall back to the file, and the file would be compared
            // with itself.
            Assert.NotNull(PictureIndex.OfContent.Find(pictures, recordings, path));
            var (ahead, read) = (host.FindSprite(path)!, Sprite.FromSvg(
                Path.Combine(pictures, path + ".svg"), PictureIndex.RecordingOf(recordings, path)));
            Assert.Equal((read.Frame, read.FileBytes, read.RecordedBytes), (ahead.Frame, ahead.FileBytes, ahead.RecordedBytes));
        });
    }

    void Write(string path, int size)
    {
        var file = Path.Combine(content, path + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The rectangle is smaller than the view box, so the size expected of the sprite comes
        // from the view box alone.
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}"><rect width="1" height="1"/></svg>""");
    }
}
