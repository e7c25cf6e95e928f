/*
 * Makes ready-wired sets of components for three answers to a tap: a wiggle, a step to the next
 * sprite, and a sprite held while pressed. Each method joins its parts to each other and to a
 * sound, then returns them; the caller puts them on the prop's node.
 */
namespace Hornabbles.World;

/// <summary>The ways in which a room's props answer a tap, as components for the prop's node.</summary>
public static class Props
{
    public static Component[] Wiggle(Node picture)
    {
        var animator = new Animator(
            Clip.Still("Idle"),
            Clip.Once("OnTap", 0.6f)
                .Turn(picture, Curve.Through(0, 9, -8, 5, -3, 0))
                .Scale(picture, Curve.Through(1, 1.14f, 1.04f, 1))
                .Then("Idle"));
        // totalSteps stays 1, so each accepted tap plays "OnTap"; the 0.4 s rest is shorter than
        // the 0.6 s clip, so a quick tap can interrupt it.
        var tap = new OnTapAnimator { animController = animator, waitBetweenTaps = 0.4f };
        tap.TapEvent.Join(() => SoundManager.Play(Dice.Pick(eSoundClips.TAP_SQUISHY_RR1_POST, eSoundClips.TAP_SQUISHY_RR2_POST)));
        return [animator, tap];
    }

    public static Component[] Swap(SpriteRenderer picture, Sprite[] sprites)
    {
        var bounce = new ScaleTweener { tweener = new(new Curve((0, -0.15f), (0.12f, 0.1f), (0.25f, 0))) };
        var tap = new OnTapChangeSprite { mainSprite = picture, allSprites = sprites, bounce = bounce };
        tap.OnTap.Join(() => SoundManager.Play(Dice.Pick(eSoundClips.TAP_POP_RR1_POST, eSoundClips.TAP_POP_RR2_POST)));
        return [bounce, tap];
    }

    public static Component[] Hold(SpriteRenderer picture, Sprite idle, Sprite held)
    {
        var swap = new OnHoldChangeSprite { spRenderer = picture, idle = idle, hold = held };
        var button = new Button(() => SoundManager.Play(eSoundClips.TAP_SOFT_RR1_POST));
        button.Held.Join(swap.isHolding);
        return [swap, button];
    }
}
