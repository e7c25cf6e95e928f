using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Hornabbles.Interface;

/// <summary>Clips made in several takes, by name: TAP_DUST_RR1_POST, RR2 and RR3, or P_VatronixClick_01, 02 and 03.</summary>
static partial class ClipVariants
{
    static readonly FrozenDictionary<eSoundClips, eSoundClips[]> families =
        Enum.GetValues<eSoundClips>().GroupBy(Stem).SelectMany(family => family.Select(clip => (clip, takes: family.ToArray())))
            .ToFrozenDictionary(pair => pair.clip, pair => pair.takes);

    /// <summary>Its takes in order, the first standing for them all; a clip without others is its own only one.</summary>
    public static eSoundClips[] Of(eSoundClips clip) => families[clip];

    static string Stem(eSoundClips clip) => Take.Match(clip.ToString()) is { Success: true } take
        ? take.Groups["stem"].Value
        : clip.ToString();

    [GeneratedRegex(@"^(?<stem>.+)_(RR\d+_POST|\d\d)$")]
    private static partial Regex Take { get; }
}
