namespace Hornabbles.World;

/// <summary>Makes a visiting animal by its kind, and remembers which is to visit where.</summary>
public sealed class AnimalEventController : Component
{
    const string KindKey = "ANIMALEVENT_TYPE";
    const string StatusKey = "ANIMALEVENT_STATUS";
    const string RoomKey = "ANIMALEVENT_TYPE_ROOM";

    AnimalEvent? spawned;

    public static AnimalEventController instance => Instance.Of<AnimalEventController>();

    public static eAnimalEvents Kind { get => (eAnimalEvents)Prefs.GetInt(KindKey); set => Prefs.SetInt(KindKey, (int)value); }
    public static bool Status { get => Prefs.GetFlag(StatusKey); set => Prefs.SetFlag(StatusKey, value); }
    public static int Room { get => Prefs.GetInt(RoomKey); set => Prefs.SetInt(RoomKey, value); }

    public static string TemplatePath(eAnimalEvents kind) => $"AnimalEvents/AnimalEvent_{kind}";

    public static void RandomizeRoom() => Room = RoomController.GetRandomUnlockedRoom();

    public static void RandomizeCurrentEvent() => Kind = eAnimalEvents.GemDog;

    public AnimalEvent GetCurrentAnimal() => GetAnimalEvent(Kind);

    /// <summary>The animal that was made before is kept for as long as it is of the saved kind.</summary>
    public AnimalEvent GetAnimalEvent(eAnimalEvents kind)
    {
        if (spawned.Alive is { } animal && animal.EventType == Kind)
            return animal;
        spawned.Alive?.Node.Destroy();
        return spawned = Node.Add(Templates.Build(TemplatePath(kind))).Get<AnimalEvent>();
    }

    protected override void OnWake() => Instance.Publish(this);
}
