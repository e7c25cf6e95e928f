namespace Hornabbles.Playtest;

/// <summary>The player could not do what was asked, or an exception escaped the game's code.</summary>
public sealed class PlaytestException(string message) : Exception(message);
