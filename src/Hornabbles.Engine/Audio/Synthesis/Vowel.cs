namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>The two resonances of a very small mouth, in hertz, and how far it is open.</summary>
public readonly record struct Vowel(float Low, float High, float Openness)
{
    public static Vowel Of(char letter) => letter switch
    {
        'a' => new(1150, 1750, 1),
        'e' => new(750, 2600, 0.9f),
        'i' => new(480, 3200, 0.7f),
        'o' => new(700, 1150, 0.8f),
        'u' => new(480, 950, 0.55f),
        'm' => new(320, 1300, 0.15f),
        _ => throw new FormatException($"'{letter}' is no vowel."),
    };

    public Vowel Towards(Vowel other, float blend) => new(
        float.Lerp(Low, other.Low, blend), float.Lerp(High, other.High, blend), float.Lerp(Openness, other.Openness, blend));
}
