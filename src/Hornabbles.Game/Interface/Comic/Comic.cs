/*
 * Steps through the story's panels: enabling it shows the first alone, NextStep reveals the next
 * after a pause, and the step past the last goes back through PopUpManager.
 */
namespace Hornabbles.Interface;

/// <summary>The story that opens the first play: three panels, a tap to each.</summary>
public sealed class Comic : Component
{
    const float RevealSeconds = 0.5f;

    int step;

    public required IReadOnlyList<Animator> square { get; init; }

    public void NextStep()
    {
        // With three panels, step becomes 1, 2, then 3, which closes.
        if (++step < square.Count)
            StartRoutine(Reveal(square[step].Node));
        else
            PopUpManager.instance.Back();
    }

    protected override void OnEnable()
    {
        step = 0;
        foreach (var (index, panel) in square.Index())
            (panel.Node.Active, panel.Speed) = (index == 0, 1);
    }

    static IEnumerable<Wait> Reveal(Node panel)
    {
        yield return Wait.Seconds(RevealSeconds);
        panel.Active = true;
    }
}
