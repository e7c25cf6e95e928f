using System.Text.Json;
using System.Text.Json.Serialization;
using Hornabbles.Engine.Rendering;

namespace Hornabbles.Engine.Storage;

/// <summary>The packaged files, by their path below the content folder without its ending.</summary>
public static class Content
{
    static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(), new VectorConverter(), new ColorConverter() },
    };

    static Library Loaded => App.State<Library>();

    /// <summary>A picture that must exist. Asking is cheap: nothing is parsed until it is drawn.</summary>
    public static Sprite Sprite(string path) =>
        FindSprite(path) ?? throw new FileNotFoundException($"There is no picture {path}.");

    public static Sprite? FindSprite(string path)
    {
        if (!Loaded.Sprites.TryGetValue(path, out var sprite))
        {
            Loaded.Sprites[path] = sprite = App.Current.Host.FindSprite(path);
        }
        return sprite;
    }

    /// <summary>The pictures directly in a folder, by name; none when there is no such folder.</summary>
    public static IReadOnlyList<Sprite> SpritesIn(string folder) => !Directory.Exists(FileOf(folder))
        ? []
        : [.. Directory.GetFiles(FileOf(folder), "*.svg").Order(StringComparer.Ordinal)
            .Select(file => Sprite($"{folder.TrimEnd('/')}/{Path.GetFileNameWithoutExtension(file)}"))];

    /// <summary>A JSON file that must exist. Vectors are written [x, y], colours "#RRGGBB", enumerations by name.</summary>
    public static T Data<T>(string path) where T : class =>
        FindData<T>(path) ?? throw new FileNotFoundException($"There is no data file {path}.");

    public static T? FindData<T>(string path) where T : class =>
        FindText(path, ".json") is { } json ? JsonSerializer.Deserialize<T>(json, JsonOptions) : null;

    public static string? FindText(string path, string ending = ".txt") =>
        File.Exists(FileOf(path, ending)) ? File.ReadAllText(FileOf(path, ending)) : null;

    /// <summary>Gets a large picture ready in the background, to be shown at so many screen pixels to each of its own.</summary>
    public static void Prepare(Sprite sprite, float screenScale) => App.State<RasterCache>().Prepare(sprite, screenScale);

    /// <summary>Frees the pixels of every picture that is not on screen. They come back when it is next drawn.</summary>
    public static void ReleaseUnused() => App.State<RasterCache>().ReleaseUnused();

    static string FileOf(string path, string ending = "") => Path.Combine(App.Current.Host.ContentFolder, path + ending);

    sealed class Library
    {
        public Dictionary<string, Sprite?> Sprites { get; } = [];
    }

    sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new(x, y) : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }

    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.Parse(reader.GetString() ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
