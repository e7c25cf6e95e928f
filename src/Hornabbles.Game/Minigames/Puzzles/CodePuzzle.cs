/*
 * Gathers codes in CurrentInput, one pearl for each, and starts CheckCode when there are as many
 * as in the combination. Codes enter through EnterInput, which drops them while Locked; subclasses
 * draw them in Show and can delay them by overriding Take. CheckCode colours the pearls, calls
 * TriggerSecret if the codes are right, and resets the lock either way.
 */
namespace Hornabbles.Minigames;

/// <summary>A lock that takes six codes, shows each on a pearl, and judges them only when all are in.</summary>
public abstract class CodePuzzle(params int[] combination) : RoomPuzzle
{
    public const int Length = 6;

    const float SuspenseSeconds = 0.5f;
    const float RightSeconds = 1;
    const float WrongSeconds = 0.5f;

    static readonly Color WrongColor = new(1, 0, 0);
    static readonly Color CorrectColors = Tone.Go;

    readonly List<int> CurrentInput = [];

    /// <summary>Discs, each with an image below it.</summary>
    public required IReadOnlyList<Box> Pearls { get; init; }

    /// <summary>Holds the code buttons.</summary>
    public Group? buttons { get; set; }

    protected bool Locked
    {
        get;
        set
        {
            field = value;
            buttons?.Interactable = !value;
        }
    }

    protected virtual bool IsSilent => false;

    public override void Open(RoomPuzzleUI puzzleUI)
    {
        base.Open(puzzleUI);
        ResetCode();
    }

    public void EnterInput(int code)
    {
        if (!Locked)
            Take(code);
    }

    protected abstract void Show(Box pearl, int code);

    protected virtual void Take(int code)
    {
        // The count before the add is the index of the next free pearl: the third code finds a
        // count of 2 and lights Pearls[2].
        var pearl = Pearls[CurrentInput.Count];
        pearl.Node.Active = true;
        Show(pearl, code);
        CurrentInput.Add(code);
        if (CurrentInput.Count == combination.Length)
            StartRoutine(CheckCode());
    }

    void ResetCode()
    {
        Locked = false;
        CurrentInput.Clear();
        foreach (var pearl in Pearls)
            (pearl.Color, pearl.Node.Active) = (Tone.Plain, false);
    }

    IEnumerable<Wait> CheckCode()
    {
        var isRight = CurrentInput.SequenceEqual(combination);
        if (!IsSilent)
            SoundManager.Play(isRight ? eSoundClips.P_PUZZLE_SOLVE : eSoundClips.P_PUZZLE_FAIL);
        // Stays set through both waits, because a seventh code would ask for Pearls[6], past the
        // end of six.
        Locked = true;
        yield return Wait.Seconds(SuspenseSeconds);
        foreach (var pearl in Pearls)
            pearl.Color = isRight ? CorrectColors : WrongColor;
        yield return Wait.Seconds(isRight ? RightSeconds : WrongSeconds);
        if (isRight)
            TriggerSecret();
        // No wait separates this from TriggerSecret, so a solved lock is cleared in the same step
        // that hides the window.
        ResetCode();
    }
}
