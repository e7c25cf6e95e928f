/*
 * Gives Grooming the brushing care and its four sounds; StartPetting only passes on to Begin.
 */
using static Hornabbles.Interface.eSoundClips;

namespace Hornabbles.World;

/// <summary>The brush.</summary>
public sealed class CatPetinteraction() : Grooming(eCatInteraction.Pet, BRUSH_1, BRUSH_2, BRUSH_3, BRUSH_4)
{
    public void StartPetting(ICareTarget target, Action? ended) => Begin(target, ended);
}
