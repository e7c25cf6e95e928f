namespace Hornabbles.Engine.Scenes;

/// <summary>A node or a component: something that lives in the tree until it is destroyed.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Removes this at the frame's end. From then on its <c>Alive</c> is null.</summary>
    public void Destroy() => App.Current.Lifecycle.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class Liveness
{
    extension<T>(T? thing) where T : SceneObject
    {
        /// <summary>The one way to ask if it is still there: <c>room.Alive?.Unload()</c>, <c>room.Alive is null</c>.</summary>
        public T? Alive => thing is { IsDestroyed: false } ? thing : null;
    }
}
