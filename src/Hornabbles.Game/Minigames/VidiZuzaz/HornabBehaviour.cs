namespace Hornabbles.Minigames;

/// <summary>A target of the ring toss, which lives in a drum.</summary>
public sealed class HornabBehaviour : Component
{
    public const float Depth = 340;

    const float RiseSeconds = 0.66f;
    const float BobSeconds = 0.2f;
    const float BobDepth = 0.02f * Depth;
    const float SolidSeconds = 0.25f;

    static readonly eSoundClips[] taunts =
    [
        eSoundClips.PET_VOX_HEY, eSoundClips.PET_VOX_HEY_2, eSoundClips.PET_VOX_HEY_3, eSoundClips.PET_VOX_HAPPY,
        eSoundClips.PET_VOX_FOOIE,
    ];

    bool hornabOn;

    public required Image hornabImage { get; init; }

    /// <summary>Its head, which is there for the ring only once that has flown past it.</summary>
    public required Node colliders { get; init; }

    /// <summary>The top of its drum, where a ring can come down whether the Hornab is up or not.</summary>
    public required Node stand { get; init; }

    public bool IsGold { get; private set; }

    /// <summary>Rising or laughing.</summary>
    public bool hornabEnabled { get; private set; }

    Node Figure => hornabImage.Node;

    public IEnumerable<Wait> TakeTurn(bool isGold)
    {
        (IsGold, hornabEnabled) = (isGold, true);
        hornabImage.Sprite = Booth.Sprite(isGold ? "VidiZuzaz/GoldHornab" : "VidiZuzaz/Hornab");
        yield return Wait.For(Tween.Over(RiseSeconds, t => Figure.Y = (t - 1) * Depth));

        SoundManager.Play(Dice.Pick(taunts));
        hornabOn = true;
        while (hornabOn)
            yield return Wait.For(Tween.Over(BobSeconds, t => Figure.Y = -BobDepth * MathF.Sin(t * MathF.PI)));

        SoundManager.Play(eSoundClips.PET_VOX_BYE);
        colliders.Active = hornabEnabled = false;
        yield return Wait.For(Tween.Over(RiseSeconds, t => Figure.Y = -t * Depth));
    }

    public void EnableColliders() => Delay(SolidSeconds, () => (colliders.Active, stand.Active) = (hornabEnabled, true));

    public void DisableColliders() => colliders.Active = stand.Active = false;

    public void TerminateAnimation() => hornabOn = false;
}
