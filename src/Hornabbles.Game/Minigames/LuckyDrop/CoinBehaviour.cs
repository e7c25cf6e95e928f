/*
 * Takes the ball from its swing to its fall. StartCoin hands it to HorizontalMovement as a
 * kinematic body; StartPlay stops the swing, makes the body dynamic and pushes it on with the
 * swing's last movement. Each parted contact brings a sound and a new bounciness.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>The ball of Lucky Drop.</summary>
public sealed class CoinBehaviour(Body body, Surface surface, HorizontalMovement horizontalMovement) : Component
{
    const int Pushes = 10;
    const float MinBounciness = 0.45f;
    const float MaxBounciness = 0.55f;

    static readonly eSoundClips[] bounceSFX = [eSoundClips.COIN_BOUNCE, eSoundClips.COIN_BOUNCE_1, eSoundClips.COIN_BOUNCE_3];

    public void StartCoin()
    {
        body.Kind = BodyKind.Kinematic;
        horizontalMovement.StartMovement();
    }

    public void StartPlay()
    {
        horizontalMovement.StopMovement();
        body.Kind = BodyKind.Dynamic;
        StartRoutine(Push(horizontalMovement.GetForceToApply()));
    }

    protected override void OnWake() => body.Contacts.Separated.Join(Bounced);

    /// <summary>Lets the ball keep some of its swing, which a body that was only being placed would not.</summary>
    IEnumerable<Wait> Push(Vector2 force)
    {
        // The pushes fade from 1 to 0.1 of the force, 5.5 in all, and the one after the loop adds
        // a full 1.
        for (var push = 0; push < Pushes; push++)
        {
            body.AddForce(force * (1 - (float)push / Pushes));
            yield return Wait.EndOfFrame;
        }
        body.AddForce(force);
    }

    void Bounced(Collider other)
    {
        // Drawn as the ball leaves, so it governs the next bounce.
        surface.Bounciness = Dice.Range(MinBounciness, MaxBounciness);
        SoundManager.Play(Dice.Pick(bounceSFX), surface.Bounciness / 3);
        // Pegs own a TweenCaller; walls, floor and dividers have none and only get the sound.
        other.Node.Own<TweenCaller>()?.CallTween(0);
    }
}
