using Hornabbles.World;

namespace Hornabbles.Playtest;

/// <summary>Someone who knows the game, and finds the way back to the dog from anywhere by taps and the back key alone.</summary>
public sealed class Regular(Player player)
{
    const float GlanceSeconds = 0.25f;

    /// <summary>Longer than any game or sequence that cannot be left.</summary>
    const int MostGlances = 600;

    /// <summary>The controls that put a question or a card away, by name, since the language may be any.</summary>
    static readonly string[] WaysOut = ["General_No", "Close", "Accept", "General_Ok", "English", "Comic"];

    bool IsAtRest => TutorialStep.TutorialFinished && RoomController.CurrentRoom is not null && !Trip.Current.IsBack
        && CanUse("Album") && CanUse("CurrencyBar") && player.Sees(nameof(CameraDrag));

    /// <summary>Puts away what is open and takes waiting loot, until the room and its interface are in reach.</summary>
    public void Settle() => Until(() => IsAtRest, "The room never came to rest.");

    public void SendDog() =>
        Until(() => Trip.Current.IsAway && IsAtRest, "The dog could not be sent.", () => TapFirstOf("Dog_Act_Go", nameof(Doggo)));

    /// <summary>A whole trip in the room that is showing, after the end of any that is under way.</summary>
    public void MakeTrip()
    {
        CollectDog();
        SendDog();
        CollectDog();
    }

    void CollectDog() => Until(() => Trip.Current.IsIdle && IsAtRest, "The dog could not be collected.", LetTripPass);

    bool CanUse(string button) =>
        player.Sees(button) && Stage.Current.Root.Find(button)?.Own<Button>() is { IsUsable: true };

    void Until(Func<bool> isDone, string failure, Action? whenAtRest = null)
    {
        player.App.Enter();
        for (var glance = 1; !isDone(); glance++)
        {
            if (glance > MostGlances)
                throw new PlaytestException($"{failure} {player.Sight.Summary()}");
            if (whenAtRest is not null && IsAtRest)
                whenAtRest();
            else
                GoOn(glance);
            player.Wait(GlanceSeconds);
        }
    }

    void LetTripPass()
    {
        var left = Trip.Current.ReturnDate - player.Clock.GameNow;
        player.Clock.Advance(Math.Clamp(left.TotalSeconds, 0, TimeSpan.SecondsPerDay));
        player.Wait(1);
    }

    /// <summary>Most things pass by themselves, so it takes a while before the back key is tried.</summary>
    void GoOn(int glance)
    {
        if (player.App.WantsToQuit)
            player.Skip(1);
        else if (player.Sees("AgeGate"))
            TapEach("3", "0", "General_Ok");
        else if (player.Sees("Dialog"))
            player.Tap(player.Sight.Tappables()[^1].Point);
        else if (Stage.Current.Root.Find<CareOverlay>() is { } care)
            player.Hold(care.Hint.Hand.ScreenPosition, GlanceSeconds);
        else if (!TutorialStep.TutorialFinished && Trip.Current.IsAway)
            LetTripPass();
        else if (Instance.Find<ZEZManager>() is { IsHandingOver: true })
            return;
        else if ((Trip.Current.IsBack || !TutorialStep.TutorialFinished) && TapFirstOf(nameof(Doggo)))
            return;
        else if (glance % 2 == 0 && !TapFirstOf(WaysOut) && glance % 16 == 0)
            player.Back();
    }

    void TapEach(params string[] targets) => Array.ForEach(targets, target => TapFirstOf(target));

    bool TapFirstOf(params string[] targets)
    {
        if (targets.Select(player.Sight.Find).FirstOrDefault(found => found is not null) is not { } point)
            return false;
        player.Tap(point);
        return true;
    }
}
