/*
 * Reads playtest commands one line at a time, splits each into words and turns them into a call on
 * the player. The same player is handed to Monkey and Regular, so what one line does carries over
 * to the next. The first line that fails with one of the expected exceptions ends the run.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hornabbles.Playtest;

/// <summary>The playtest commands, one a line. A line that begins with # is a remark.</summary>
public sealed partial class Script(Player player, int seed, TextWriter output)
{
    readonly Monkey monkey = new(player, seed);

    public void Run(TextReader commands)
    {
        for (var number = 1; commands.ReadLine() is { } line; number++)
        {
            try
            {
                Execute(line.Trim());
            }
            catch (Exception problem) when (problem is PlaytestException or FormatException or OverflowException or IOException)
            {
                // Blank lines and remarks count too, so the number matches the line in the script.
                // Other kinds of exception pass through unwrapped.
                throw new PlaytestException($"line {number}: {line}: {problem.Message}");
            }
        }
    }

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    void Execute(string line)
    {
        // Quotes stay on the words: tap "Play again" gives two words, the second still quoted.
        switch (Word().Matches(line).Select(word => word.Value).ToArray())
        {
            case [] or [['#', ..], ..]: break;
            case ["wait", var seconds]: player.Wait(Number(seconds)); break;
            case ["skip", var seconds]: player.Skip(Number(seconds)); break;
            case ["tap", var target]: player.Tap(target); break;
            case ["hold", var target, var seconds]: player.Hold(target, Number(seconds)); break;
            case ["drag", var from, var to]: player.Drag(from, to); break;
            case ["drag", var from, var to, var seconds]: player.Drag(from, to, Number(seconds)); break;
            // Takes the raw line, not the words, so inner spaces and quotes are typed as written.
            case ["type", _, ..]: player.Type(line["type ".Length..]); break;
            // An unknown key name fails the guard and ends in the default case.
            case ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key): player.Press(key); break;
            case ["pause"]: player.Pause(); break;
            case ["resume"]: player.Resume(); break;
            case ["see"]: output.WriteLine(string.Join('\n', player.Sight.Describe())); break;
            case ["pref", var key]: output.WriteLine(Describe(key.Trim('"'))); break;
            case ["shot", var file]: player.Shot(file.Trim('"')); break;
            case ["monkey", var actions]: monkey.Play(int.Parse(actions)); break;
            case ["trip"]: new Regular(player).MakeTrip(); break;
            default: throw new PlaytestException("There is no such command.");
        }
    }

    string Describe(string key) =>
        player.Pref(key) is { } value ? FormattableString.Invariant($"{key}={value}") : $"{key} absent";

    /// <summary>
    /// The quoted form must come first, or \S+ would split it at its spaces. An unclosed quote
    /// falls to \S+, so "Play again without its end becomes two words.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
