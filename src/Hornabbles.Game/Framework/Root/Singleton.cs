namespace Hornabbles.Framework;

/// <summary>A component that is made when it is first asked for. A second of its kind destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance =>
        Stored ?? Stage.Current.Root.Find<T>() ?? Stage.Current.Scene.Add(new Node("Controller")).Add(new T());

    static T? Stored => Engine.Scenes.Instance.Find<T>();

    protected override void OnWake()
    {
        if (Stored is null)
            Engine.Scenes.Instance.Publish((T)this);
        else
            Node.Destroy();
    }
}
