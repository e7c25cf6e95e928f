/*
 * Saves a picture as a PNG with its message in a text file beside it. On success the caption shows
 * the path, the choices give way to the Done part and the Shared callback runs.
 */
using System.Globalization;

namespace Hornabbles.Interface;

/// <summary>A desktop has no share sheet, so sharing is saving the picture and its text where the player can find them.</summary>
public sealed class ShareDialog : Component
{
    const string Folder = "Shared";

    public required string Message { get; init; }
    public required Sprite Picture { get; init; }
    public required Action? Shared { get; init; }
    public required Label Caption { get; init; }
    public required Node Choices { get; init; }
    public required Node Done { get; init; }

    public void Share()
    {
        try
        {
            Caption.Text = Save();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be saved: {problem.Message}");
            (Caption.Text, Caption.Color) = (problem.Message, Tone.Stop);
            // Leaves the choices up, so the player can try again, and Shared does not run.
            return;
        }
        (Caption.Color, Choices.Active, Done.Active) = (Palette.Plum, false, true);
        Shared?.Invoke();
    }

    string Save()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Machine.DataFolder, Folder)).FullName;
        var stem = Path.Combine(folder, Clock.DeviceNow.ToString("'Hornabbles'-yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var file = $"{stem}.png";
        // Two saves in the same second would share a name, so the later ones get a number: the
        // second file ends in -2, the third in -3.
        for (var copy = 2; File.Exists(file); copy++)
            file = $"{stem}-{copy}.png";
        File.WriteAllBytes(file, Picture.EncodePng());
        File.WriteAllText(Path.ChangeExtension(file, ".txt"), Message);
        return file;
    }
}
