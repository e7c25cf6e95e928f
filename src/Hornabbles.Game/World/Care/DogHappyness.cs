namespace Hornabbles.World;

/// <summary>The home dog's happiness in the loaded room, from 0 to 100, and the heart that shows it.</summary>
public sealed class DogHappyness : Component
{
    const int Full = 100;
    const float CountSeconds = 0.5f;

    Routine? happynessCo;

    public static DogHappyness instance => Instance.Of<DogHappyness>();

    public required Image heartFill { get; init; }
    public required Label happyText { get; init; }

    /// <summary>Lets the gauge be tapped, from a second after the start.</summary>
    public required Group raycaster { get; init; }

    public int happynessValue { get; private set; }

    public int GetHappyness() => happynessValue;

    public void CheckHappyness()
    {
        happynessCo?.Stop();
        Take(Allowed(Prefs.GetInt(Key(RoomController.CurrentRoomID))));
        Show(happynessValue);
    }

    public void AddHappyness(int value) => SetHappyness(int.CreateSaturating((long)happynessValue + value));

    public void SetHappyness(int value) => SetHappyness(value, RoomController.CurrentRoomID);

    public void SetHappyness(int value, int room)
    {
        Prefs.SetInt(Key(room), Allowed(value));
        if (room != RoomController.CurrentRoomID)
            return;
        var old = happynessValue;
        Take(Allowed(value));
        RestartRoutine(ref happynessCo, Tween.Over(CountSeconds, t => Show(old + (int)((happynessValue - old) * t))));
    }

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnStart() => Delay(1, () => raycaster.CatchesPointer = true);

    static string Key(int room) => $"HappyLevelRoom_{room}";

    /// <summary>A new player's dog is never unhappy: care has not been taught yet.</summary>
    static int Allowed(int value) => CatTravelController.TravelCount <= 1 ? Full : Math.Clamp(value, 0, Full);

    void Take(int value)
    {
        happynessValue = value;
        Doggo.instance.dogAnimator.Set(FigureMotion.Happiness, value);
    }

    void Show(int value) => (heartFill.Fill, happyText.Text) = ((float)value / Full, $"{value}%");
}
