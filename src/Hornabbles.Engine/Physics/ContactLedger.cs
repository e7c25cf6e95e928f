namespace Hornabbles.Engine.Physics;

/// <summary>Remembers which colliders touch, and turns the difference between two steps into events.</summary>
sealed class ContactLedger
{
    /// <summary>Kept from step to step, since a step that allocated would bring collections into play.</summary>
    readonly List<Touch> known = [], found = [], ended = [], begun = [];

    public void Note(Collider first, Collider second)
    {
        var touch = new Touch(first, second);
        if (!Holds(found, touch))
            found.Add(touch);
    }

    public void Forget(Collider collider)
    {
        known.RemoveAll(touch => touch.Involves(collider));
        found.RemoveAll(touch => touch.Involves(collider));
    }

    public void Announce()
    {
        ended.Clear();
        begun.Clear();
        Difference(known, found, ended);
        Difference(found, known, begun);
        known.Clear();
        known.AddRange(found);
        found.Clear();

        foreach (var touch in ended)
            touch.Raise(touch.IsTrigger ? static events => events.TriggerLeft : static events => events.Separated);
        // A listener may switch a collider off, as a ball does at its first hit: its other entries then never happen.
        foreach (var touch in begun)
        {
            if (known.Contains(touch))
                touch.Raise(touch.IsTrigger ? static events => events.TriggerEntered : static events => events.Collided);
        }
    }

    /// <summary>Which touches of <paramref name="these"/> are not among <paramref name="those"/>.</summary>
    static void Difference(List<Touch> these, List<Touch> those, List<Touch> into)
    {
        foreach (var touch in these)
        {
            if (!Holds(those, touch))
                into.Add(touch);
        }
    }

    static bool Holds(List<Touch> touches, Touch touch) =>
        touches.Contains(touch) || touches.Contains(new(touch.Second, touch.First));

    readonly record struct Touch(Collider First, Collider Second)
    {
        public bool IsTrigger { get; } = First.IsTrigger || Second.IsTrigger;

        public bool Involves(Collider collider) => First == collider || Second == collider;

        public void Raise(Func<ContactEvents, Event<Collider>> pick)
        {
            Tell(First, Second);
            Tell(Second, First);

            void Tell(Collider own, Collider other)
            {
                pick(own.Contacts).Raise(other);
                if (own.Owner is { } body)
                    pick(body.Contacts).Raise(other);
            }
        }
    }
}
