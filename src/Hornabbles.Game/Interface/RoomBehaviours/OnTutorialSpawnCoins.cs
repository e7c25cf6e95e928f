namespace Hornabbles.Interface;

/// <summary>Strews the room with coins for a player who is still being taught.</summary>
public sealed class OnTutorialSpawnCoins : Component
{
    const int Coins = 20;
    const int Value = 5;

    protected override void OnStart()
    {
        if (TutorialStep.TutorialFinished || RoomController.CurrentRoom is not { } room)
            return;
        for (var i = 0; i < Coins; i++)
            SceneCoinController.instance.SpawnCoinAtPosition(room.GetRandomSafeNode().WorldPosition + Dice.InUnitCircle(), Value);
    }
}
