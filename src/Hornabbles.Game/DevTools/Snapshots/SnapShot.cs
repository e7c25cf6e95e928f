using System.Text.Json.Serialization;

namespace Hornabbles.DevTools;

/// <summary>Why a snapshot exists: the timer, the first restore, a tester's tap, a download or an import.</summary>
public enum TypeSH { time, trigger, demand, online, backup }

/// <summary>One entry of the index, in the order that its file has the members.</summary>
public sealed class SnapShot
{
    public const int NotUploaded = -1;

    public int idServer { get; set; } = NotUploaded;
    public int branch { get; init; }
    public long timestamp { get; init; }

    /// <summary>Without folder and ending. Snapshots link to each other by it.</summary>
    public string file { get; set; } = "";

    public TypeSH type { get; init; }
    public string author { get; init; } = "";
    public string prevFile { get; set; } = "";
    public string nextFile { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>Not counted against the limit, and never pruned.</summary>
    public bool important { get; set; }

    public string version { get; init; } = "";
    public string os { get; init; } = "";

    [JsonIgnore]
    public DateTime Moment => new(Math.Clamp(timestamp, 0, DateTime.MaxValue.Ticks));

    /// <summary>The backup of the variable save, or null when its file is gone.</summary>
    public string? GetJSON() => File.Exists(SnapShotDB.PathOf(file)) ? File.ReadAllText(SnapShotDB.PathOf(file)) : null;
}
