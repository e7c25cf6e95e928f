namespace Hornabbles.Interface;

/// <summary>
/// Flies reward icons to the counters. Crediting is the callers' business, in the arrival callbacks; each of those runs
/// exactly once, even when its icon cannot fly or the game is quit first.
/// </summary>
public sealed class ParticleManager : Component
{
    public const float IconInterval = 0.1f;

    const float IconSize = 120;

    readonly Queue<CurvedAnimation> currencyPool = new();
    readonly List<Arrival> owed = [];

    public enum eParticleTarget { coins, gems, fish, book }

    public static ParticleManager instance => Instance.Of<ParticleManager>();

    /// <summary>The icons hang under it.</summary>
    public required Node CanvasRect { get; init; }

    public required IReadOnlyList<Node> ParticleTargets { get; init; }

    /// <summary>The icon that goes with each target.</summary>
    public IReadOnlyList<Sprite> ParticleSprites { get; } =
        [.. ((string[])["Coin", "Gem", "Fish", "Album"]).Select(icon => Content.Sprite($"Icons/{icon}"))];

    public static Node Build(IReadOnlyList<Node> targets)
    {
        var canvas = Canvas.Create("Icons", Layers.Payouts);
        return new Node("Payouts", canvas, new ParticleManager { CanvasRect = canvas, ParticleTargets = targets });
    }

    public static eSoundClips RandomCoinSound() =>
        Dice.Pick(eSoundClips.Coin_1, eSoundClips.Coin_2, eSoundClips.Coin_3, eSoundClips.Coin_get);

    /// <summary>Where a node of the room or of a canvas is seen, as an origin for icons.</summary>
    public static Vector2 transformWorldToCanvas(Node worldObject) => worldObject.PositionIn(View.Canvas);

    /// <summary>One of the target's own icons, from a node.</summary>
    public void SpawnParticle(Node from, eParticleTarget target, Action? endCallBack = null) =>
        SpawnParticle(transformWorldToCanvas(from), ParticleSprites[(int)target], target, endCallBack);

    public void SpawnParticle(Vector2 origin, Sprite? sprite, eParticleTarget target, Action? endCallBack = null) =>
        SpawnParticle(origin, sprite, ParticleTargets[(int)target], endCallBack);

    public void SpawnParticle(Vector2 origin, Sprite? sprite, Node target, Action? endCallBack = null) =>
        Launch(origin, sprite, target, Owe(endCallBack));

    /// <summary>The usual shower of coins, from a node.</summary>
    public Routine SpawnCoins(int steps, Node from, Action? endCallback = null, Action? intervalCallback = null) =>
        Shower(eCurrencyType.coin, steps, from, endCallback, intervalCallback);

    /// <summary>Credits coins or gems as their icons land: one to each, and the rest with the last.</summary>
    public void PayOut(eCurrencyType currency, int amount, int icons, Node from)
    {
        if (amount > 0)
            Shower(currency, icons, from, () => Credit(amount - (icons - 1)), () => Credit(1));

        void Credit(int share)
        {
            Inventory.Add(currency, share);
            SoundManager.Play(RandomCoinSound());
        }
    }

    /// <summary>Flies icons for coins or gems that have been credited already.</summary>
    public void Celebrate(eCurrencyType currency, int icons, Node from) => Shower(currency, icons, from, null, null);

    public Routine SpawnBunch(
        int steps, Vector2 origin, Sprite? sprite, eParticleTarget target, float delay,
        Action? endCallback = null, Action? intervalCallback = null, Action? spawnCallback = null) =>
        SpawnBunch(steps, origin, sprite, ParticleTargets[(int)target], delay, endCallback, intervalCallback, spawnCallback);

    /// <summary>The last icon's arrival calls the end callback, and each other's the interval callback.</summary>
    /// <returns>The launching, for a routine to wait on.</returns>
    public Routine SpawnBunch(
        int steps, Vector2 origin, Sprite? sprite, Node target, float delay,
        Action? endCallback = null, Action? intervalCallback = null, Action? spawnCallback = null)
    {
        Arrival[] arrivals =
            [.. Enumerable.Range(1, Math.Max(0, steps)).Select(icon => Owe(icon == steps ? endCallback : intervalCallback))];
        if (!CanvasRect.IsActiveInTree)
            Array.ForEach(arrivals, Settle);
        return StartRoutine(SpawnBunchRoutine());

        IEnumerable<Wait> SpawnBunchRoutine()
        {
            foreach (var arrival in arrivals)
            {
                Launch(origin, sprite, target, arrival);
                spawnCallback?.Invoke();
                yield return Wait.Seconds(delay);
            }
        }
    }

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnQuit()
    {
        while (owed is [var first, ..])
            Settle(first);
    }

    Routine Shower(eCurrencyType currency, int icons, Node from, Action? last, Action? other) =>
        SpawnBunch(icons, transformWorldToCanvas(from), ParticleSprites[(int)currency], (eParticleTarget)currency,
            IconInterval, last, other);

    Arrival Owe(Action? callback)
    {
        owed.Add(new Arrival(callback));
        return owed[^1];
    }

    void Settle(Arrival arrival)
    {
        if (owed.Remove(arrival))
            arrival.Callback?.Invoke();
    }

    void Launch(Vector2 origin, Sprite? sprite, Node target, Arrival arrival)
    {
        if (!CanvasRect.IsActiveInTree)
        {
            Settle(arrival);
            return;
        }
        if (currencyPool.Count == 0)
            CreateNewObject();
        var icon = currencyPool.Dequeue();
        icon.mRenderer.Sprite = sprite ?? icon.mRenderer.Sprite;
        icon.Play(origin, transformWorldToCanvas(target), () => Settle(arrival));
    }

    void CreateNewObject()
    {
        var icon = new CurvedAnimation();
        CanvasRect.Add(new Node("Icon", new Image(), icon).Sized(IconSize, IconSize));
        icon.AnimationEnd.Join(EnqueueParticle);
        EnqueueParticle(icon);
    }

    void EnqueueParticle(CurvedAnimation icon)
    {
        icon.Node.Active = false;
        currencyPool.Enqueue(icon);
    }

    sealed class Arrival(Action? callback)
    {
        public Action? Callback => callback;
    }
}
