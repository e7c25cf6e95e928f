using System.Globalization;

namespace Hornabbles.Engine.Device;

/// <summary>The running app's device.</summary>
public static class Machine
{
    public static IDevice Device => App.Current.Host.Device;
    public static CultureInfo Culture => Device.Culture;
    public static string DataFolder => App.Current.Host.DataFolder;

    /// <summary>Stable for a data folder. It has a file of its own, so that erasing the saved keys keeps it.</summary>
    public static string Id => App.State<Identity>().Value;

    sealed class Identity
    {
        public string Value { get; } = ReadOrCreate(Path.Combine(DataFolder, "device-id"));

        static string ReadOrCreate(string file)
        {
            var id = Guid.NewGuid().ToString("N");
            try
            {
                if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } stored)
                    return stored;
                File.WriteAllText(file, id);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The device id cannot be kept: {problem.Message}");
            }
            return id;
        }
    }
}
