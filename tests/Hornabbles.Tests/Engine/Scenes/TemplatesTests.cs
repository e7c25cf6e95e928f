/*
 * Checks that Templates.Prepare makes a copy ahead and readies one part of it a frame, and that
 * Build hands out that copy if it is still waiting or makes a new one. The registered builder adds
 * each copy to the list, oldest first, so a test can tell a waiting copy from a new one, and each
 * Part counts how often it was readied.
 */
namespace Hornabbles.Tests.Engine;

public sealed class TemplatesTests : IDisposable
{
    const string Path = "Rooms/Test";

    readonly Group owner = new();
    readonly Player player;
    readonly List<Node> copies = [];

    public TemplatesTests()
    {
        player = TestScene.Play(new Node("Owner", owner));
        Templates.Register(Path, () =>
        {
            // B is hidden to show that inactive parts are readied too.
            copies.Add(new Node("Copy", new Node("A", new Part()), new Node("B", new Part()).Hidden()));
            return copies[^1];
        });
        Templates.Register("Rooms/Other", () => new Node("Other"));
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_copy_made_ahead_readies_a_part_a_frame_and_is_the_next_one_built()
    {
        owner.StartRoutine(Templates.Prepare(Path));
        player.WaitFrames(1);
        Assert.Single(copies);
        player.WaitFrames(1);
        Assert.Equal([1, 0], Readied(copies[0]));
        player.WaitFrames(1);
        Assert.Same(copies[0], Templates.Build(Path));
        Assert.Equal([1, 1], Readied(copies[0]));
        // The waiting copy was used up by the first Build, so this one is new and no part of it is
        // ready.
        Assert.Equal([0, 0], Readied(Templates.Build(Path)));
        Assert.Equal(2, copies.Count);
    }

    [Fact]
    public void A_copy_taken_or_replaced_early_is_readied_no_further()
    {
        owner.StartRoutine(Templates.Prepare(Path));
        player.WaitFrames(2);
        var taken = Templates.Build(Path);
        player.WaitFrames(3);
        // Taken after its first part; three more frames leave B alone.
        Assert.Equal([1, 0], Readied(taken));

        owner.StartRoutine(Templates.Prepare(Path));
        owner.StartRoutine(Templates.Prepare("Rooms/Other"));
        player.WaitFrames(3);
        // Preparing another path pushed this copy out before any part was readied, so the Build
        // below must make a third.
        Assert.Equal([0, 0], Readied(copies[1]));
        Assert.NotSame(copies[1], Templates.Build(Path));
    }

    static int[] Readied(Node copy) => [.. copy.FindAll<Part>(includeInactive: true).Select(part => part.Times)];

    sealed class Part : Component, IReadiesAhead
    {
        public int Times { get; private set; }

        public void ReadyAhead() => Times++;
    }
}
