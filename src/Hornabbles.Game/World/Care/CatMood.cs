/*
 * Keeps a room pet's happiness and wish in Prefs under keys made from its SkinID, so pets with the
 * same SkinID share them. Time and trips lower the level through DamageHappyLevel, which picks a
 * wish at 0, and ResetHappyLevel answers a care. DamageHappyOvertime refreshes the wish bubble
 * itself; after a trip or a care, UpdateThinkSprite has to be called for the change to show.
 */
namespace Hornabbles.World;

/// <summary>
/// A room pet's spirits. They drain with time and trips; at nothing the pet makes a wish, which only that care grants.
/// </summary>
public sealed class CatMood : Component
{
    const int Full = 100;
    const int HourlyDrain = 10;
    const int TripDrain = 35;
    const int Consolation = 5;

    /// <summary>The picture in the wish bubble.</summary>
    public required Image MoodImage { get; init; }

    public eCatInteraction currentMood
    {
        get => (eCatInteraction)Prefs.GetInt(MoodKey);
        private set => Prefs.SetInt(MoodKey, (int)value);
    }

    public int HappyLevel
    {
        get => Prefs.GetInt(LevelKey, Full);
        private set => Prefs.SetInt(LevelKey, value);
    }

    public bool OnMoodToTravel => !TutorialStep.TutorialFinished || currentMood == eCatInteraction.Normal;

    Kitty LinkedKitty => Node.Get<Kitty>();
    string MoodKey => $"MOOD_{LinkedKitty.SkinID}";
    string LevelKey => $"HAPPYLEVEL_{LinkedKitty.SkinID}";
    string NextDrainKey => $"LASTHAPPYTIME_{LinkedKitty.SkinID}";

    /// <summary>At most once an hour, however long the player was away.</summary>
    public void DamageHappyOvertime()
    {
        if (DateEvents.GetDate(NextDrainKey) < Clock.Now)
        {
            DateEvents.UpdateDatePair(NextDrainKey, Clock.Now.AddHours(1));
            DamageHappyLevel(HourlyDrain);
        }
        UpdateThinkSprite();
    }

    public void OnTravelDamageHappy() => DamageHappyLevel(TripDrain);

    public void ResetHappyLevel(eCatInteraction interaction)
    {
        // With a wish for Feed at level 0, feeding restores 100 and clears the wish, while
        // brushing adds 5 and leaves it open.
        if (interaction == currentMood)
            (HappyLevel, currentMood) = (Full, eCatInteraction.Normal);
        else if (HappyLevel < Full)
            HappyLevel += Consolation;
    }

    public void UpdateThinkSprite()
    {
        MoodImage.Sprite = Content.Sprite(CareScene.ToolOf(currentMood));
        LinkedKitty.CatOptionCanvas.SetGroupActive(eCatMenus.Mood, currentMood != eCatInteraction.Normal);
    }

    void DamageHappyLevel(int Quantity)
    {
        // Before the tutorial is finished the loss counts as 0. After it, a trip at level 20 stops
        // at 0 instead of -15.
        HappyLevel = Math.Max(0, HappyLevel - (TutorialStep.TutorialFinished ? Quantity : 0));
        // An open wish is kept, so further drains do not swap it for another.
        if (HappyLevel == 0 && currentMood == eCatInteraction.Normal)
            currentMood = Dice.Pick(eCatInteraction.Feed, eCatInteraction.Pet, eCatInteraction.Wash);
    }
}
