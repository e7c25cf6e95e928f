namespace Hornabbles.Engine.Scenes;

/// <summary>A part of a copy made ahead (<see cref="Templates.Prepare"/>) that does the costly part of its set-up before it wakes.</summary>
public interface IReadiesAhead
{
    /// <summary>Called at most once, while the copy is inert. What it leaves undone it does as before, once live.</summary>
    void ReadyAhead();
}
