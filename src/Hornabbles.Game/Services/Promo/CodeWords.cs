/*
 * Recognises testers' words and carries out their effects. Match finds the word for the typed
 * text, Apply acts on it, and Report sends its name to analytics with a sound. The caller runs
 * them in turn, and may leave out Report to let a word pass unnoticed.
 */
namespace Hornabbles.Services;

public enum CodeWord { EndWeeklyDeal, RoomDeal, UltimateDeal, MoreGamesDeal, Moment, ItemTrips, RatePrompt }

/// <summary>The testers' words, which the settings spell.</summary>
public static class CodeWords
{
    /// <summary>Case matters.</summary>
    public static CodeWord? Match(string typed)
    {
        // When the setting is missing the loop has nothing to visit, and no text matches.
        foreach (var (word, spelling) in Settings.Get<Dictionary<CodeWord, string>>("codeWords") ?? [])
        {
            // The length check keeps an empty field from matching a word whose spelling is empty.
            if (typed.Length > 0 && spelling == typed)
                return word;
        }
        return null;
    }

    /// <summary>Analytics land in the local log, so a word is named and not spelt.</summary>
    public static void Report(string name)
    {
        Analytics.Send("Cheater", ("Code", name));
        SoundManager.Play(eSoundClips.PET_VOX_AWW_1);
    }

    public static void Apply(CodeWord word)
    {
        switch (word)
        {
            case CodeWord.EndWeeklyDeal: StoreUI.NextDealTime = Clock.Now.AddSeconds(5); break;
            case CodeWord.RoomDeal: StoreUI.SetRoomDealToNow(); break;
            case CodeWord.UltimateDeal: StoreUI.SetUltimateDeal(); break;
            case CodeWord.MoreGamesDeal: StoreUI.SetMoreGamesDeal(); break;
            case CodeWord.Moment: VordaMomentsManager.TestMoment(); break;
            case CodeWord.ItemTrips: CatTravelController.isCheating = true; break;
            case CodeWord.RatePrompt: PopUpManager.instance.OpenRateMe(); break;
        }
    }
}
