namespace Hornabbles.Interface;

/// <summary>Shows what an open room's home dog is up to: at home, away with a countdown, or back with loot.</summary>
public sealed class RoomDogPreview : Component
{
    const float TickSeconds = 0.25f;

    int room;

    public required DoggoUI uiDog { get; init; }
    public required Node uiDogAlert { get; init; }
    public required Node counter { get; init; }
    public required Label counterTxt { get; init; }

    public void Show(int shownRoom)
    {
        // Switching off ends the countdown of the room shown before.
        Node.Active = false;
        room = shownRoom;
        Node.Active = true;
    }

    protected override void OnEnable() => StartRoutine(Follow(new Trip(room)));

    IEnumerable<Wait> Follow(Trip trip)
    {
        (uiDog.Node.Active, uiDogAlert.Active, counter.Active) = (false, false, true);
        while (trip.IsUnderWay && trip.IsAway)
        {
            var left = Math.Round((trip.ReturnDate - Clock.Now).TotalSeconds);
            counterTxt.Text = LanguageForm.Current.Amount(left, Game.rowIds.General_ShortSeconds);
            yield return Wait.Seconds(TickSeconds);
        }
        (uiDog.Node.Active, uiDogAlert.Active, counter.Active) = (true, trip.IsBack, false);
        uiDog.SetDog(CatManager.HomeDogOf(room), room);
    }
}
