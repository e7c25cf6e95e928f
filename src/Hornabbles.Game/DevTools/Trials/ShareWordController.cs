/*
 * Deals the player a team for a day and checks typed words against the day's pack. CanSpawn drives
 * the cycle: reading it can store a new team, move the next share date and clear the entered
 * words, so it is more than a query. EnterInput then compares the input with the words of the
 * other teams and keeps a flag in Prefs for each word found.
 */
namespace Hornabbles.DevTools;

public enum eTeams { red, yellow, blue, tallowmere }

/// <summary>One word for each team, in team order.</summary>
public sealed record CodesPack(params IReadOnlyList<string> Codes);

/// <summary>The daily share words: each day a player may enter the word of every team but their own, once.</summary>
public static class ShareWordController
{
    const string ShareTeam = "LASTSHARETEAM";
    const string NextShareKey = "NEXTSHAREKEY";
    const string SpawnKey = "SpawnShareCat";
    const int NoTeam = -1;

    static readonly DateTime FirstShareTime = new(2018, 2, 13);

    static readonly IReadOnlyList<CodesPack> codePacks =
    [
        new("muckA", "muckB", "muckC", "muckD"),
        new("fruityA", "fruityB", "fruityC", "fruityD"),
        new("zipA", "zipB", "zipC", "zipD"),
        new("meteorA", "meteorB", "meteorC", "metorD"),
    ];

    public static eTeams CurrentTeam => (eTeams)Prefs.GetInt(ShareTeam);
    /// <summary>
    /// Whole days since the first share, wrapped over the packs: day 5 with 4 packs gives index 1,
    /// the fruity words.
    /// </summary>
    public static int ShareIndex => Maths.Wrap((Clock.Now - FirstShareTime).Days, codePacks.Count);

    /// <summary>Asking begins a share day when one is due; the first is due a day after the first asking.</summary>
    public static bool CanSpawn
    {
        get
        {
            var next = DateEvents.GetDate(NextShareKey);
            if (next == DateEvents.NotSet)
            {
                // The first asking only starts the clock. NoTeam equals no member of eTeams, so
                // until a team is dealt no word counts as the player's own.
                SetTeamForADay(NoTeam);
            }
            else if (next < Clock.Now)
            {
                // The tallowmere team is never dealt, so its word is open to each player.
                SetTeamForADay((int)Dice.Pick(eTeams.red, eTeams.yellow, eTeams.blue));
                Prefs.SetFlag(SpawnKey);
                ClearSavedInputKe4ys();
            }
            return Prefs.Has(SpawnKey);
        }
    }

    static IReadOnlyList<string> TodaysWords => codePacks[ShareIndex].Codes;

    public static string GetTodaysKey() => CanSpawn ? TodaysWords[0] : "";

    public static void EnterInput(string Input)
    {
        foreach (var team in Enum.GetValues<eTeams>())
        {
            // The team's number is also the index of its word, so the order of eTeams and of each
            // pack must stay the same. Case is ignored.
            if (team == CurrentTeam || !TodaysWords[(int)team].Equals(Input, StringComparison.OrdinalIgnoreCase))
                continue;
            if (Prefs.GetInt(KeyOf(team)) == 0)
            {
                CodeSucceess(Input, team);
                return;
            }
            CodeRepeated(Input, team);
        }
        CodeFailed();
    }

    public static void ClearSavedInputKe4ys()
    {
        foreach (var team in Enum.GetValues<eTeams>())
            Prefs.SetFlag(KeyOf(team), false);
    }

    public static void CodeSucceess(string key, eTeams team) => Prefs.SetFlag(KeyOf(team));

    public static void CodeRepeated(string key, eTeams team) => Prefs.SetFlag(KeyOf(team));

    public static void CodeFailed() => Log.Info(":<");

    static string KeyOf(eTeams team) => $"SHAREKEYS_{team}";

    static void SetTeamForADay(int team)
    {
        Prefs.SetInt(ShareTeam, team);
        // Counted from the moment of asking, not from the old due time: a day due at 9 but asked
        // for at 15 puts the next one at 15.
        DateEvents.UpdateDatePair(NextShareKey, Clock.Now.AddDays(1));
    }
}
