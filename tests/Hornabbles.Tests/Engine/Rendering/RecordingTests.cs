/*
 * Checks that a picture drawn from its recording matches the one parsed from its SVG file, and
 * that a recording which does not fit its file is passed over. Two tests go through the real
 * content folder and the recordings in the build output; the others write small squares into a
 * temporary folder and record them there. Both kinds compare rasterized pixels, either a whole
 * image or one point in it.
 */
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public sealed class RecordingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has a folder of its own and may
    /// spoil the files in it.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hornabbles-recordings-");

    public RecordingTests()
    {
        File.WriteAllText(FileNamed("Red.svg"), Square("red"));
        File.WriteAllText(FileNamed("Blue.svg"), Square("blue"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_content_picture_has_a_fresh_recording_in_the_build_output()
    {
        var (content, recordings) = (Host.FindContent(), Host.FindRecordings());
        Assert.NotNull(recordings);
        // The relative path names both files, so the two folders must mirror each other:
        // Icons/Gem.svg is paired with Icons/Gem plus the recording's ending.
        var stale = Directory.GetFiles(content, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(content, file))
            .Where(file => !SvgRecording.IsFresh(Path.Combine(recordings, Path.ChangeExtension(file, SvgRecording.Ending)),
                Path.Combine(content, file)));
        Assert.Empty(stale);
    }

    [Theory]
    [InlineData("Rooms/Room_3/Scenery/Backdrop", 0.5f)]
    [InlineData("Rooms/Room_2/Splash/room2", 1)]
    [InlineData("Icons/Gem", 3)]
    public void A_content_picture_draws_the_same_pixels_from_its_recording_as_from_its_file(string path, float scale)
    {
        var svg = Path.Combine(Host.FindContent(), path + ".svg");
        var recorded = Sprite.FromSvg(svg, Path.Combine(Host.FindRecordings()!, path + SvgRecording.Ending));
        // Without this, a recording that was passed over would leave two sprites parsed from the
        // same file, and the comparison below would prove nothing.
        Assert.True(recorded.RecordedBytes > 0);
        Assert.Equal(PixelsOf(Sprite.FromSvg(svg), scale), PixelsOf(recorded, scale));
    }

    [Fact]
    public void A_recording_that_fits_its_file_is_drawn_instead_of_parsing_it()
    {
        SvgRecording.Record(FileNamed("Red.svg"), FileNamed("Red.recording"));
        SvgRecording.Record(FileNamed("Blue.svg"), FileNamed("Blue.recording"));
        // The red file's key over the blue drawing: only a sprite that reads the recording draws blue.
        var (red, blue) = (File.ReadAllBytes(FileNamed("Red.recording")), File.ReadAllBytes(FileNamed("Blue.recording")));
        File.WriteAllBytes(FileNamed("Red.recording"), [.. red[..SvgRecording.KeyBytes], .. blue[SvgRecording.KeyBytes..]]);

        Assert.Equal(SKColors.Blue, ColourOf(Sprite.FromSvg(FileNamed("Red.svg"), FileNamed("Red.recording"))));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("of the file before it changed")]
    [InlineData("cut off in its key")]
    [InlineData("garbled after its key")]
    public void A_recording_that_does_not_fit_its_file_gives_way_to_parsing_it(string recording)
    {
        var (svg, recorded) = (FileNamed("Red.svg"), FileNamed("Red.recording"));
        SvgRecording.Record(svg, recorded);
        var (bytes, key) = (File.ReadAllBytes(recorded), SvgRecording.KeyBytes);
        switch (recording)
        {
            case "missing": File.Delete(recorded); break;
            // Lime, not red, so that a sprite still drawn from the old recording would differ from
            // the parsed one.
            case "of the file before it changed": File.WriteAllText(svg, Square("lime")); break;
            case "cut off in its key": File.WriteAllBytes(recorded, bytes[..(key / 2)]); break;
            // Key and length stay right and only the drawing is zeroed, so IsFresh can't answer
            // from the key alone.
            case "garbled after its key": File.WriteAllBytes(recorded, [.. bytes[..key], .. new byte[bytes.Length - key]]); break;
        }

        Assert.False(SvgRecording.IsFresh(recorded, svg));
        // Parsed after the damage is done, since one case changes the SVG itself.
        var parsed = ColourOf(Sprite.FromSvg(svg));
        Assert.Equal(parsed, ColourOf(Sprite.FromSvg(svg, recorded)));
        // Two sprites that drew nothing would be equal as well.
        Assert.NotEqual(SKColors.Transparent, parsed);
    }

    string FileNamed(string name) => Path.Combine(folder.FullName, name);

    static string Square(string colour) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="{colour}"/></svg>
        """;

    static SKColor ColourOf(Sprite sprite)
    {
        // At scale one the square is 10 by 10, so pixel (5, 5) lies well inside it, away from any
        // blended edge.
        using var image = sprite.Rasterize(Vector2.One);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(5, 5);
    }

    static byte[] PixelsOf(Sprite sprite, float scale)
    {
        using var image = sprite.Rasterize(new(scale));
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
