/*
 * Maps each action to its clips, the range its duration is drawn from, and the action to show
 * first. PetActor.TransitionToAction plays that lead-in for its minDuration, then the action
 * itself for a DrawDuration; none means no lead-in.
 */
namespace Hornabbles.World;

/// <summary>How an action looks and how long it lasts. As a transition it lasts <paramref name="minDuration"/>.</summary>
/// <param name="Clips">The figure's clips for it, of which one is drawn.</param>
public sealed record AnimationComponent(string[] Clips, float minDuration, float maxDuration, KActions transitoryAction)
{
    /// <summary>
    /// Only one lead-in is looked up, not a chain: sleep shows rest for 1.5 s and then sleeps 8 to
    /// 14 s, without rest's own anyIdle. Left and right forms share a clip. Actions not listed fall
    /// to "Idle".
    /// </summary>
    public static AnimationComponent Of(KActions action) => action switch
    {
        KActions.anyIdle => new(["Idle", "Sit"], 0.6f, 1.5f, KActions.none),
        KActions.sit => Lasting("Sit", 3, 6),
        KActions.lick => new(["Lick", "Groom"], 3, 5, KActions.sit),
        KActions.pawLicking => Lasting("Lick", 3, 5, after: KActions.sit),
        KActions.assLicking => Lasting("Groom", 3, 5, after: KActions.sit),
        KActions.rest => Lasting("Rest", 1.5f, 8, after: KActions.anyIdle),
        KActions.sleep => Lasting("Sleep", 8, 14, after: KActions.rest),
        KActions.hunt or KActions.huntLeft or KActions.huntRight => Lasting("Hunt", 2.4f, 4.8f),
        KActions.touchLeft or KActions.touchRight => Lasting("Touch", 1.8f, 3.6f),
        KActions.hang => Lasting("Hang", 3, 6),
        KActions.walk => Lasting("Walk", 0, 0),
        KActions.jump => Lasting("Jump"),
        KActions.jumpToPortal => Lasting("JumpToPortal"),
        KActions.pet => Lasting("Pet"),
        KActions.feed => Lasting("Feed"),
        KActions.washing => Lasting("Bath"),
        KActions.happy => Lasting("Happy"),
        KActions.heroic => Lasting("Heroic"),
        KActions.dirty => Lasting("Dirty"),
        KActions.hungry => Lasting("Hungry"),
        KActions.mad => Lasting("Mad"),
        _ => Lasting("Idle", 2, 5),
    };

    public float DrawDuration() => Dice.Range(minDuration, maxDuration);

    static AnimationComponent Lasting(string clip, float least = 1, float most = 2, KActions after = KActions.none) =>
        new([clip], least, most, after);
}
