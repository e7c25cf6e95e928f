namespace Hornabbles.World;

/// <summary>A tool that follows the finger over whoever is cared for. Its node is shown only while that lasts.</summary>
public abstract class CareOverlay(eCatInteraction care) : Component
{
    const float SecondsBetweenHits = 0.8f;

    static readonly Vector2 ToolRest = new(81.21f, 336.84f);

    readonly Cooldown betweenHits = new();
    Routine? routine;

    public required Image Tool { get; init; }
    public required CareHint Hint { get; init; }

    /// <summary>From 1 at the start to 0 when the care is over.</summary>
    public abstract float Remaining { get; }

    /// <summary>Takes the place of a care that is running, whose end then never comes.</summary>
    protected void Begin(ICareTarget target, Action? endCallback)
    {
        target.BeginCare(care);
        Tool.Node.Position = ToolRest;
        Prepare();
        Node.Active = true;
        Hint.Show(this, target);
        RestartRoutine(ref routine, Run(target, endCallback));
    }

    protected abstract void Prepare();

    protected abstract void OnHit();

    IEnumerable<Wait> Run(ICareTarget target, Action? endCallback)
    {
        while (Remaining > 0)
        {
            if (Pointer.IsDown)
                Use(target, Pointer.Position);
            yield return Wait.Step;
        }
        Node.Active = false;
        target.EndCare(care);
        endCallback?.Invoke();
        target.CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, true);
    }

    void Use(ICareTarget target, Vector2 tool)
    {
        Tool.Node.ScreenPosition = tool;
        if (!target.IsReachedBy(care, tool))
            return;
        if (!betweenHits.TryStart(SecondsBetweenHits))
        {
            target.Rub(care);
            return;
        }
        target.TakeHit(care, tool);
        OnHit();
    }
}
