namespace Hornabbles.World;

/// <summary>A tool that follows the finger over whoever is cared for. Its node is shown only while that lasts.</summary>
public abstract class CareOverlay(eCatInteraction care) : Component
{
    const float SecondsBetweenHits = 0.8f;

    /// <summary>Where the tool waits, from the middle of whoever is cared for: by the mouth, clear of the room's things.</summary>
    static readonly Vector2 ToolRest = new(-380, 20);

    /// <summary>How near the screen's edge the tool's middle may wait.</summary>
    const float EdgeRoom = 170;

    readonly Cooldown betweenHits = new();
    Routine? routine;

    public required Image Tool { get; init; }

    /// <summary>Where the tool waits to be taken.</summary>
    public required Node Rest { get; init; }
    public required CareHint Hint { get; init; }

    /// <summary>From 1 at the start to 0 when the care is over.</summary>
    public abstract float Remaining { get; }

    /// <summary>Takes the place of a care that is running, whose end then never comes.</summary>
    protected void Begin(ICareTarget target, Action? endCallback)
    {
        target.BeginCare(care);
        Rest.ScreenPosition = Tool.Node.ScreenPosition =
            Vector2.Clamp(target.Middle + ToolRest, new(EdgeRoom), Screen.Size - new Vector2(EdgeRoom));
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
