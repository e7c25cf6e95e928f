namespace Hornabbles.Framework;

/// <summary>A component that is made when it is first asked for. A second of its kind destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance =>
        Engine.Scenes.Instance.Find<T>()
        ?? Stage.Current.Root.Find<T>()
        ?? Stage.Current.Scene.Add(new Node("Controller")).Add(new T());

    protected override void OnWake()
    {
        if (!Engine.Scenes.Instance.TryPublish((T)this))
            Node.Destroy();
    }
}
