namespace Hornabbles.Interface;

/// <summary>A pet's answer to a tap: the brighter call six times in ten.</summary>
public sealed class CatSounds(Event petTapped) : Component
{
    protected override void OnWake() => petTapped.Join(Answer);

    void Answer() => SoundManager.Play(Dice.Range(0, 10) <= 5 ? eSoundClips.Meow_2 : eSoundClips.Meow_1);
}
