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

    /// <summary>The clip's curves, looked up once it is entered rather than in every frame.</summary>
    Curve?[] row;
    float blendLeft;
    float eventsDoneUpTo;
    int entries;

    /// <summary>A pose put off, as it would have been taken: the clip, its time and its weight.</summary>
    (Clip Clip, float Time, float Weight)? putOff;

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
        row = curves[Clip];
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
        putOff = null;
        Weigh(Clip, ClipTime, Weight);
        Mix();
        Drive();
    }

    /// <summary>Keeps what the pose would be, to be worked out only if something needs it; the drivers still run.</summary>
    public void PutOff()
    {
        putOff = (Clip, ClipTime, Weight);
        Drive();
    }

    /// <summary>Takes the pose that was put off, though the layer may have gone to another clip since.</summary>
    public void TakePutOff()
    {
        if (putOff is var (clip, time, weight))
            Weigh(clip, time, weight);
        putOff = null;
        Mix();
    }

    float ClipTime => Clip.Loops ? Progress % 1 : MathF.Min(Progress, 1);

    float Weight => blendLeft > 0 ? Ease.InOut(1 - blendLeft / Clip.Blend) : 1;

    void Weigh(Clip clip, float time, float weight)
    {
        var row = clip == Clip ? this.row : curves[clip];
        for (var i = 0; i < channels.Length; i++)
        {
            var amount = row[i]?[time] ?? channels[i].Neutral;
            amounts[i] = weight < 1 ? Maths.Lerp(blendFrom[i], amount, weight) : amount;
        }
    }

    void Mix()
    {
        for (var i = 0; i < channels.Length; i++)
            channels[i].Mix(amounts[i]);
    }

    void Drive()
    {
        foreach (var (curve, apply) in Clip.Drivers)
            apply(curve[ClipTime]);
    }

    void Begin(Clip next, float progress, float blend)
    {
        // A blend starts from the last pose, put off or not.
        if (putOff is var (clip, time, weight))
            Weigh(clip, time, weight);
        putOff = null;
        entries++;
        (Clip, Progress, blendLeft, row) = (next, progress, blend, curves[next]);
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
