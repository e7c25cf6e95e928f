/*
 * Checks that a copy made by Templates.Prepare has already reached the garbage collector's oldest
 * generation when Build hands it out. It runs in a collection without parallel tests, so that no
 * other app is running beside it.
 */
namespace Hornabbles.Tests.Engine;

/// <summary>For tests of what an app does only while no other app runs in the process.</summary>
[CollectionDefinition(nameof(AloneInProcess), DisableParallelization = true)]
public sealed class AloneInProcess;

[Collection(nameof(AloneInProcess))]
public sealed class OldGenerationTests
{
    const string Path = "Rooms/Test";

    [Fact]
    public void A_copy_made_ahead_is_in_the_old_generation_before_it_shows()
    {
        var owner = new Group();
        using var player = TestScene.Play(new Node("Owner", owner));
        Templates.Register(Path, () => new Node("Copy", new Node("A", new Part()), new Node("B", new Part())));
        owner.StartRoutine(Templates.Prepare(Path));
        // One frame for making the copy and one for each of its two parts.
        player.WaitFrames(3);
        // A copy built only now would be in a young generation and fail here.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(Templates.Build(Path)));
    }

    sealed class Part : Component, IReadiesAhead
    {
        public void ReadyAhead() { }
    }
}
