/*
 * Picks a mode from the arguments: a contact sheet, sound files, a benchmark or, by default, a
 * game played from commands on standard input. Expected failures print their message to standard
 * error and exit with 1; others propagate.
 */
using System.Globalization;
using Hornabbles.Playtest;

const string Usage = """
    usage: playtest [--data DIR] [--seed N] [--now "2027-01-06 10:29:30"] [--utc-offset 1] [--lang en] [--size 540x960] < commands
           playtest sheet OUT.png FILE...
           playtest sounds DIR
           playtest bench
    """;

// Numbers and dates in the options then parse alike on every machine, such as 1.5 for the offset.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    switch (args)
    {
        case ["sheet", var file, _, ..]: ContactSheet.Write(file, args[2..]); break;
        case ["sounds", var folder]: WaveFiles.Write(folder); break;
        case ["bench"]: Bench.Run(Console.Out); break;
        // Options are read in pairs and folded over the defaults, so a repeated one takes its last
        // value. A lone trailing argument matches no pattern in With and brings up the usage.
        default: Play(args.Chunk(2).Aggregate(new PlaytestOptions(), With)); break;
    }
    return 0;
}
catch (Exception problem)
    when (problem is PlaytestException or DataFolderInUseException or FormatException or CultureNotFoundException or IOException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

static void Play(PlaytestOptions options)
{
    using var player = new Player(options);
    new Script(player, options.Seed, Console.Out).Run(Console.In);
}

static PlaytestOptions With(PlaytestOptions options, string[] option) => option switch
{
    ["--data", var folder] => options with { DataFolder = folder },
    ["--seed", var seed] => options with { Seed = int.Parse(seed) },
    ["--now", var now] => options with { Now = DateTime.Parse(now) },
    ["--utc-offset", var hours] => options with { UtcOffset = TimeSpan.FromHours(double.Parse(hours)) },
    ["--lang", var language] => options with { Culture = CultureInfo.GetCultureInfo(language) },
    ["--size", var size] when size.Split('x') is [var width, var height] =>
        options with { Size = (int.Parse(width), int.Parse(height)) },
    _ => throw new PlaytestException(Usage),
};
