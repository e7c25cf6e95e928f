namespace Hornabbles.World;

/// <summary>A developer's three buttons for trying the snapshot. In no shipped scene.</summary>
public sealed class VordaSaveTest : Component
{
    protected override void OnWake() => Node.Add(Kit.Column(
        Kit.Button("SAVE DATA", Tone.Quiet, () => VordaSave.SetFloat(FloatKeys.NonsenseFloat, 17.5f)),
        Kit.Button("SERIALIZE DATA", Tone.Quiet, VordaSave.SerializeCurrentData),
        Kit.Button("LOAD SERIALIZED DATA", Tone.Quiet, VordaSave.LoadSerializedData)));
}
