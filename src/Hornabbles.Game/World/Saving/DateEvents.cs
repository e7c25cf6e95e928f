using System.Globalization;

namespace Hornabbles.World;

/// <summary>Every moment that the game waits for, by name. <see cref="NotSet"/> is what a name never stored reads as.</summary>
public static class DateEvents
{
    public static readonly DateTime NotSet = DateTime.MinValue;

    const string IndexKey = "SavedTime_Key_";

    static readonly TimeSpan LongestWait = TimeSpan.FromDays(365);

    static OrderedDictionary<string, DateTime> Dates => App.State<State>().Dates ??= Read();

    public static DateTime GetDate(string key) => Dates.GetValueOrDefault(key, NotSet);

    public static void UpdateDatePair(string key, DateTime date)
    {
        Dates[key] = date;
        SaveDates();
    }

    /// <summary>Forgets what is in memory. Call it after erasing the save, or the old dates are written back.</summary>
    public static void LoadDateData() => App.State<State>().Dates = Read();

    public static string DateToString(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    /// <summary>What is no date, or further off than anything the game waits for, comes due in a minute.</summary>
    public static DateTime StringToDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) && date - Clock.Now < LongestWait
            ? date
            : Clock.DeviceNow.AddMinutes(1);

    static OrderedDictionary<string, DateTime> Read()
    {
        var dates = new OrderedDictionary<string, DateTime>();
        for (var n = 0; Prefs.Has(IndexKey + n); n++)
        {
            var name = Prefs.GetString(IndexKey + n);
            if (Prefs.Has(name))
                dates.TryAdd(name, StringToDate(Prefs.GetString(name)));
        }
        return dates;
    }

    static void SaveDates()
    {
        foreach (var (n, (name, date)) in Dates.Index())
        {
            Prefs.SetString(IndexKey + n, name);
            Prefs.SetString(name, DateToString(date));
        }
        Prefs.Delete(IndexKey + Dates.Count);
    }

    sealed class State
    {
        public OrderedDictionary<string, DateTime>? Dates { get; set; }
    }
}
