/*
 * Gives Grooming the washing care and its four sounds; StartWashing only passes on to Begin.
 */
using static Hornabbles.Interface.eSoundClips;

namespace Hornabbles.World;

/// <summary>The sponge.</summary>
public sealed class CatWashInteraction() : Grooming(eCatInteraction.Wash, WASH_1, WASH_2, WASH_3, WASH_4)
{
    public void StartWashing(ICareTarget target, Action? ended) => Begin(target, ended);
}
