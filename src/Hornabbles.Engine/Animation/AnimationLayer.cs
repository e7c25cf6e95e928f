namespace Hornabbles.Engine.Animation;

/// <summary>One state machine of an animator. It begins in its first clip.</summary>
sealed class AnimationLayer
{
    readonly Clip[] clips;
    readonly Transition[] entrances;
    readonly Channel[] channels;

    /// <summary>For each clip, its curve for each of the channels, if it has one.</summary>
    readonly Dictionary<Clip, Curve?[]> curves;

    readonly float[] amounts;
    readonly float[] blendFrom;
    float blendLeft;
    float eventsDoneUpTo;
    int entries;

    public AnimationLayer(Clip[] clips, Func<object, Property, Channel> channelOf)
    {
        this.clips = clips;
        entrances = [.. clips.SelectMany(clip => clip.Entrances)];
        channels = [.. clips.SelectMany(clip => clip.Tracks).Select(track => channelOf(track.Target, track.Property)).Distinct()];
        curves = clips.ToDictionary(clip => clip, clip =>
        {
            var row = new Curve?[channels.Length];
            clip.Tracks.ForEach(track => row[Array.IndexOf(channels, channelOf(track.Target, track.Property))] = track.Curve);
            return row;
        });
        amounts = new float[channels.Length];
        blendFrom = new float[channels.Length];
        Clip = clips[0];
        var exits = clips.SelectMany(clip => clip.Exits);
        if (exits.FirstOrDefault(exit => exit.Target is { } name && Find(name) is null) is { } lost)
            throw new ArgumentException($"There is no clip {lost.Target} to go to.");
    }

    public Clip Clip { get; private set; }

    /// <summary>How many times the clip has played through, with the fraction.</summary>
    public float Progress { get; private set; }

    public Clip? Find(string name) => Array.Find(clips, clip => clip.Name == name);

    public void Restart() => Begin(clips[0], 0, blend: 0);

    public void Enter(Clip next, float progress = 0) => Begin(next, progress, next.Blend);

    public void Advance(Animator animator, float seconds)
    {
        if (TakeTransition(animator) is { Target: { } target })
            Enter(Find(target)!);
        blendLeft -= seconds;
        Progress = Clip.Seconds > 0 ? Progress + seconds / Clip.Seconds : 1;
        RaiseEvents();
    }

    public void Pose()
    {
        var time = Clip.Loops ? Progress % 1 : MathF.Min(Progress, 1);
        var weight = blendLeft > 0 ? Ease.InOut(1 - blendLeft / Clip.Blend) : 1;
        var row = curves[Clip];
        for (var i = 0; i < channels.Length; i++)
        {
            var amount = row[i]?[time] ?? channels[i].Neutral;
            channels[i].Mix(amounts[i] = weight < 1 ? Maths.Lerp(blendFrom[i], amount, weight) : amount);
        }
        foreach (var (curve, apply) in Clip.Drivers)
            apply(curve[time]);
    }

    void Begin(Clip next, float progress, float blend)
    {
        entries++;
        (Clip, Progress, blendLeft) = (next, progress, blend);
        eventsDoneUpTo = float.BitDecrement(progress);
        amounts.CopyTo(blendFrom);
        next.Entered?.Invoke();
    }

    Transition? TakeTransition(Animator animator)
    {
        foreach (var transition in entrances)
        {
            if (animator.Takes(transition))
                return transition;
        }
        foreach (var transition in Clip.Exits)
        {
            if ((!transition.AtEnd || Progress >= 1) && animator.Takes(transition))
                return transition;
        }
        return null;
    }

    void RaiseEvents()
    {
        var (from, entry) = (eventsDoneUpTo, entries);
        eventsDoneUpTo = Progress;
        foreach (var (time, action) in Clip.Events)
        {
            var due = Clip.Loops ? MathF.Max(0, MathF.Floor(from - time) + 1) + time : time;
            // An event may have sent the layer elsewhere, and then the rest of this clip's are void.
            if (from < due && due <= Progress && entry == entries)
                action();
        }
    }
}
