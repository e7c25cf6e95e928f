namespace Hornabbles.Interface;

/// <summary>Plays one of its ready-made tweens from the beginning.</summary>
public sealed class TweenCaller(params Func<IEnumerable<Wait>>[] tweens) : Component
{
    static readonly Curve Bounce = Curve.Through(1, 1.3f, 0.94f, 1);

    readonly Routine?[] running = new Routine?[tweens.Length];

    public bool CallOnEnable { get; init; }

    /// <summary>One whose only tween bounces a node.</summary>
    public static TweenCaller Bouncing(Node node) => new(() => Tween.Over(0.3f, t => node.Scale = new(Bounce[t])));

    public void CallTween(int id) => RestartRoutine(ref running[id], tweens[id]());

    protected override void OnEnable()
    {
        if (CallOnEnable)
            CallTween(0);
    }
}
