namespace Hornabbles.Services;

/// <summary>A word hidden in a room. It pays a gem once, to a player who owns the items that it is read on.</summary>
public sealed record SecretPassword(string secret, int roomID, int secretID, IReadOnlyList<int> itemIDs, string answer)
{
    public string PaidKey => KeyOf(roomID, secretID);

    public bool CanPay =>
        !Prefs.GetFlag(PaidKey) && RoomController.IsRoomUnlocked(roomID)
        && itemIDs.All(item => ItemManager.IsItemUnlocked(item, roomID));

    public static bool IsFound(int room, int secret) => Prefs.GetFlag(KeyOf(room, secret));

    static string KeyOf(int room, int secret) => $"SecretGems_R{room}_S{secret}";
}
