using System.Runtime.InteropServices;
using Hornabbles.Engine.Rendering;

namespace Hornabbles.Engine.Scenes;

/// <summary>
/// A place in the tree that carries components. A new node is inert, so a builder can put a whole subtree together;
/// it comes to life when it is added below a live one.
/// </summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    /// <param name="parts">Components and child nodes, in any order; a null is left out.</param>
    public Node(string name, params IEnumerable<SceneObject?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Turning it on wakes and enables what lies below, inside this call.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            SyncActivity();
        }
    } = true;

    /// <summary>Active, below active nodes only, in a running scene.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The node's place among its siblings; later ones are drawn on top. A value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Rises with every deactivation, which is how routines learn that they are over.</summary>
    internal int Deactivations { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>What the display list reads of the components, kept for it, and dropped whenever one comes or goes.</summary>
    internal DrawnParts? Drawn { get; set; }

    internal static Node CreateRoot() => new("Root") { isRoot = true, Active = true };

    /// <summary>Adds a component, or a child (taking it from its parent, local placement unchanged), and returns it.</summary>
    public T Add<T>(T part) where T : SceneObject
    {
        if (part is Node child)
            Adopt(child);
        else if (part is Component component)
            Attach(component);
        return part;
    }

    /// <summary>Adds components and children, and returns this node.</summary>
    public Node With(params IEnumerable<SceneObject?> parts)
    {
        foreach (var part in parts.OfType<SceneObject>().ToArray())
            Add(part);
        return this;
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>This node's own component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Own<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>This node's own component of a type, if it has one.</summary>
    public T? Own<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Own<T>() ?? Parent?.FindAbove<T>();

    public Node? Find(string name, bool includeInactive = false) => Subtree(includeInactive).FirstOrDefault(n => n.Name == name);

    /// <summary>This node and those below it, in tree order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                    pending.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component)
    {
        components.Remove(component);
        Drawn = null;
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        var nodes = Subtree(includeInactive: true).ToArray();
        foreach (var node in nodes)
            node.IsDestroyed = true;
        foreach (var component in nodes.SelectMany(node => node.components).ToArray())
            component.DestroyNow();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Adopt(Node child)
    {
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} cannot lie below itself.");
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.SyncActivity();
    }

    void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        Drawn = null;
        component.Wake();
        component.SyncRunning();
    }

    bool ShouldBeActive => Active && !IsDestroyed && (isRoot || Parent is { IsActiveInTree: true });

    void SyncActivity()
    {
        if (ShouldBeActive == IsActiveInTree)
            return;
        // The whole subtree changes before any callback runs, so that each of them sees a settled tree.
        var affected = new List<Component>();
        Flip(affected);
        affected.ForEach(component => component.Wake());
        affected.ForEach(component => component.SyncRunning());
    }

    void Flip(List<Component> affected)
    {
        IsActiveInTree = !IsActiveInTree;
        if (!IsActiveInTree)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ShouldBeActive != child.IsActiveInTree)
                child.Flip(affected);
        }
    }
}
