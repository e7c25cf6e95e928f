using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>A zone that sends every second fish that enters it back to its place, counting all fish together.</summary>
public sealed class ResetFish : Component
{
    int entries;

    protected override void OnWake() => Node.Get<Collider>().Contacts.TriggerEntered.Join(Entered);

    void Entered(Collider other)
    {
        if (other.Node.Own<FishBehavior>() is not { } fish || ++entries % 2 != 0)
            return;
        Log.Info("FISHRESET");
        fish.Reset();
    }
}
