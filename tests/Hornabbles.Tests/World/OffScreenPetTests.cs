using Hornabbles.World;
using SkiaSharp;

namespace Hornabbles.Tests.World;

public sealed class OffScreenPetTests
{
    /// <summary>
    /// Live frames leave the pets out of view unposed. Beside a game that never draws, and so poses every pet in every
    /// frame, the same pets act alike, and a pan onto them shows them in the very poses of the other.
    /// </summary>
    [Fact]
    public void Pets_out_of_view_act_as_ever_and_show_their_true_pose_once_panned_onto()
    {
        var save = new Save { Room = 0, Dogs = 15 };
        using var drawn = save.Play();
        using var posed = save.Play();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Array.ForEach([drawn, posed], player => player.WaitForRoom());
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                posed.WaitFrames(1);
                drawn.WaitFrames(1);
                drawn.App.Draw(surface, new Rect(0, 0, 270, 480));
            }
        }

        Frames(300);
        Assert.Equal(Acts(posed), Acts(drawn));
        Assert.Contains(Reaches(drawn), reach => reach.IsOutOfSight);
        foreach (var place in (Vector2[])[new(-1, 0), new(1, 1), new(0, -1)])
        {
            Array.ForEach([posed, drawn], player => Pan(player, place));
            Frames(1);
            var seen = Reaches(drawn).Select(reach => !reach.IsOutOfSight).ToList();
            Assert.Contains(true, seen);
            Assert.Equal(Poses(posed, seen), Poses(drawn, seen));
            Frames(90);
            Assert.Equal(Acts(posed), Acts(drawn));
        }
    }

    static void Pan(Player player, Vector2 place)
    {
        player.App.Enter();
        CameraDrag.instance.MoveCameraTo(CameraDrag.instance.Reach * place);
    }

    static List<Reach> Reaches(Player player)
    {
        player.App.Enter();
        return [.. RoomController.CurrentRoom!.Node.FindAll<Reach>()];
    }

    static List<(string, float)> Acts(Player player) =>
        [.. Reaches(player).Select(reach => reach.Node.Get<Animator>()).Select(animator => (animator.State, animator.Progress))];

    /// <summary>Where every part of the pets that are seen lies.</summary>
    static List<(string, Matrix3x2)> Poses(Player player, List<bool> seen) =>
    [
        .. Reaches(player).Where((_, index) => seen[index])
            .SelectMany(reach => reach.Node.Subtree()).Select(part => (part.Name, part.LocalMatrix)),
    ];
}
