namespace Hornabbles.Framework;

public enum eDayPeriods { none, Dawn, Day, Dusk, Night }

/// <summary>One period of the day: how many blocks it covers, and its colours.</summary>
public sealed record TimeManagementUI
{
    public eDayPeriods ownerPeriod { get; init; }
    public int blocksOnDay { get; init; } = 1;
    public Color periodColor { get; init; } = Color.White;
    public Color textColor { get; init; } = Color.Black;
}

/// <summary>Divides the framework clock's day into blocks and periods.</summary>
public sealed record TimeConfiguration
{
    static readonly DateTime FirstBlock = new(2000, 1, 1);
    static readonly TimeManagementUI Filler = new() { textColor = new(0.5f, 0.5f, 0.5f) };

    public int minuteDuration { get; init; } = 60;
    public int hourDurationInMinutes { get; init; } = 60;

    /// <summary>In blocks.</summary>
    public int dayDuration { get; init; } = 24;

    public IReadOnlyList<string> DayPeriodNames { get; init; } = ["Day", "Night"];

    /// <summary>In the order of the day.</summary>
    public IReadOnlyList<TimeManagementUI> colorByPeriod { get; init; } = [];

    public int blockDuration => minuteDuration * hourDurationInMinutes;

    IEnumerable<TimeManagementUI> Blocks =>
        colorByPeriod.SelectMany(period => Enumerable.Repeat(period, Math.Max(0, period.blocksOnDay)));

    public int GetBlocksPerPeriod(eDayPeriods period) =>
        colorByPeriod.FirstOrDefault(entry => entry.ownerPeriod == period)?.blocksOnDay ?? 0;

    public eDayPeriods GetPeriobByBlockIndex(int index) =>
        (index <= dayDuration ? Blocks.ElementAtOrDefault(index)?.ownerPeriod : null) ?? eDayPeriods.none;

    /// <summary>One entry for each block, filled up to a whole day.</summary>
    public List<TimeManagementUI> GetArrangedTimeDay() =>
        [.. Blocks, .. Enumerable.Repeat(Filler, Math.Max(0, dayDuration - colorByPeriod.Sum(period => period.blocksOnDay)))];

    public int GetCurrentTimePeriod(DateTime referenceTime) =>
        (int)((referenceTime - FirstBlock).TotalMinutes / hourDurationInMinutes) % dayDuration;
}
