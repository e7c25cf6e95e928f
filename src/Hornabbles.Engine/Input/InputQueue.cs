using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Input;

/// <summary>Where a window, a playtest or a macro puts input. It is dealt out when the next frame begins.</summary>
public sealed class InputQueue
{
    readonly Queue<Entry> entries = new();
    readonly HashSet<Key> held = [];

    enum Kind { Press, Move, Release, Wheel, KeyDown, KeyUp, Text, Composition }

    /// <summary>Whether a field has the keyboard, so that the window should ask the system for text.</summary>
    public bool WantsText => Focus is not null;

    internal PointerRouter Pointers { get; } = new();
    internal List<BackKeyTrap> Traps { get; } = [];
    internal HashSet<Key> Struck { get; } = [];
    internal bool BackPressed { get; private set; }
    internal Component? Focus { get => field is { IsRunning: true } ? field : null; set; }
    internal Vector3 Acceleration => new(Tilt(Key.Left, Key.Right), Tilt(Key.Down, Key.Up), 0);

    public void Press(Vector2 screen, int finger = 0) => entries.Enqueue(new(Kind.Press, finger, screen));

    public void Move(Vector2 screen, int finger = 0) => entries.Enqueue(new(Kind.Move, finger, screen));

    public void Release(Vector2 screen, int finger = 0) => entries.Enqueue(new(Kind.Release, finger, screen));

    public void Scroll(float notches) => entries.Enqueue(new(Kind.Wheel, Point: new(0, notches)));

    public void KeyDown(Key key) => entries.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => entries.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => entries.Enqueue(new(Kind.Text, Text: text));

    public void Compose(string text) => entries.Enqueue(new(Kind.Composition, Text: text));

    internal bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Lifts every finger and key, since their releases will not reach a window that is gone.</summary>
    internal void ReleaseAll()
    {
        held.Clear();
        foreach (var touch in Pointers.Touches)
            Release(touch.Position, touch.Id);
    }

    internal void Dispatch()
    {
        BackPressed = false;
        Struck.Clear();
        Pointers.BeginFrame();
        // A finger goes down or up once a frame at most, so that code that polls sees even the quickest tap.
        while (entries.TryPeek(out var next) && !(next.Kind is Kind.Press or Kind.Release && Pointers.HasChanged(next.Finger)))
            Log.Guard((Queue: this, Entry: entries.Dequeue()), static it => it.Queue.Deliver(it.Entry));
    }

    void Deliver(Entry entry)
    {
        var typist = Focus as ITypingHandler;
        switch (entry.Kind)
        {
            case Kind.Press: Pointers.Press(entry.Finger, entry.Point); break;
            case Kind.Move: Pointers.Move(entry.Finger, entry.Point); break;
            case Kind.Release: Pointers.Release(entry.Finger, entry.Point); break;
            case Kind.Wheel: Pointers.Scroll(entry.Point.Y); break;
            case Kind.Text: typist?.OnText(entry.Text); break;
            case Kind.Composition: typist?.OnComposition(entry.Text); break;
            case Kind.KeyUp: held.Remove(entry.Key); break;
            case Kind.KeyDown when typist is not null: typist.OnKey(entry.Key); break;
            case Kind.KeyDown when held.Add(entry.Key): Strike(entry.Key); break;
        }
    }

    void Strike(Key key)
    {
        Struck.Add(key);
        if (key == Key.Back)
            PressBack();
    }

    void PressBack()
    {
        if (Traps is [.., var newest])
            newest.Spring();
        else
            BackPressed = true;
    }

    float Tilt(Key negative, Key positive) => (held.Contains(positive) ? 1 : 0) - (held.Contains(negative) ? 1 : 0);

    readonly record struct Entry(Kind Kind, int Finger = 0, Vector2 Point = default, Key Key = default, string Text = "");
}
