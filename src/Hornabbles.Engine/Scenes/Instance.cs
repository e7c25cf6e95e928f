namespace Hornabbles.Engine.Scenes;

/// <summary>
/// The one component of its kind in the running app:
/// <c>public static Doggo instance => Instance.Of&lt;Doggo&gt;();</c> with <c>Instance.Publish(this)</c> when it wakes.
/// </summary>
public static class Instance
{
    public static void Publish<T>(T component) where T : Component => App.State<Slot<T>>().Component = component;

    /// <summary>Publishes a component unless one of its kind is there already.</summary>
    public static bool TryPublish<T>(T component) where T : Component
    {
        if (Find<T>() is not null)
            return false;
        Publish(component);
        return true;
    }

    public static T Of<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been published.");

    /// <summary>Null before one is published and after it is destroyed.</summary>
    public static T? Find<T>() where T : Component => App.State<Slot<T>>().Component.Alive;

    sealed class Slot<T> where T : Component
    {
        public T? Component { get; set; }
    }
}
