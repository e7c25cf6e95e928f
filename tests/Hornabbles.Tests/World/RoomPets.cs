/*
 * Puts pets, waypoints and trip slots where a test needs them. Waypoint and Place hang components
 * under the current room, so a room must be loaded first. Seat makes the given waypoint lists the
 * master path before it fills the room with the pet.
 */
using Hornabbles.World;

namespace Hornabbles.Tests.World;

/// <summary>Sets up what the game itself never does: a pet in the room, a slot on a trip.</summary>
static class RoomPets
{
    public static PilfraNode Waypoint(float x, float y, params KActions[] actions) =>
        Place(x, y, new PilfraNode { actionsArray = [.. actions.Select(action => new ActionPos(action))] });

    public static T Place<T>(float x, float y, T part) where T : Component =>
        RoomController.CurrentRoom!.Node.Add(new Node("Waypoint", part).At(x, y)).Get<T>();

    public static Kitty Seat(int pet, params List<PilfraNode>[] lists)
    {
        new PilfraPathInfo([.. lists.Select(list => new PilfraNodeList(list))]).SetAsMaster();
        SceneCatController.instance.ForceRoomFill(pet);
        return SceneCatController.instance.ActiveCats[0];
    }

    /// <summary>
    /// The date counts from Clock.Now, so a negative number of seconds gives a slot whose date has
    /// passed.
    /// </summary>
    public static CatSlot FillSlot(int id, int pet, double seconds, eTheftTypes kind, int value, int room = 0)
    {
        var slot = CatSlotsActions.Instance.GetSlot(id);
        slot.SetCatSkinID(pet);
        slot.SetRoomOrigin(room);
        slot.AddStealObject(kind, value);
        slot.SetDate(Clock.Now.AddSeconds(seconds));
        return slot;
    }
}
