using System.Text.Json;

namespace Hornabbles.Engine.Storage;

/// <summary>Addresses, keys and prices: content/settings.json, overridden key by key from the data folder.</summary>
public static class Settings
{
    const string FileName = "settings.json";

    /// <summary>A text setting; empty when it is not set.</summary>
    public static string Get(string key) => Get<string>(key) ?? "";

    /// <summary>A setting of any shape; the type's default when it is not set or has another shape.</summary>
    public static T? Get<T>(string key)
    {
        try
        {
            return App.State<Values>().TryGetValue(key, out var value)
                ? value.Deserialize<T>(JsonSerializerOptions.Web)
                : default;
        }
        catch (JsonException problem)
        {
            Log.Warning($"The setting {key} is ignored: {problem.Message}");
            return default;
        }
    }

    sealed class Values : Dictionary<string, JsonElement>
    {
        public Values()
        {
            Read(Path.Combine(App.Current.Host.ContentFolder, FileName));
            Read(Path.Combine(App.Current.Host.DataFolder, FileName));
        }

        void Read(string file)
        {
            if (!File.Exists(file))
                return;
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                foreach (var setting in document.RootElement.EnumerateObject())
                    this[setting.Name] = setting.Value.Clone();
            }
            catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException)
            {
                Log.Warning($"{file} is ignored: {problem.Message}");
            }
        }
    }
}
