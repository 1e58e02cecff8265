using System.Collections;

namespace Hatchvale.Engine.Scenes;

/// <summary>
/// One element of the scene tree. A plain node stacks its children on top of each other, later ones in front.
/// This file holds the tree and the life cycle; layout, drawing and input each have their own.
/// </summary>
public partial class Node : IEnumerable
{
    private readonly List<Node> children = [];
    private bool started;

    /// <summary>What tests and the tutorial find the node by.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>An inactive node is not drawn, laid out, updated or touched, and neither are its children.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Repaint();
            Parent?.InvalidateLayout();
        }
    } = true;

    public bool IsActiveInTree => Active && !IsDestroyed && (Parent?.IsActiveInTree ?? this == Stage.Root);

    /// <summary>Whether the node has joined the stage, and so has had its <see cref="OnCreate"/>.</summary>
    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set => Parent?.Insert(value, this);
    }

    /// <summary>Adds a child in front of the others, taking it from its former parent.</summary>
    public virtual void Add(Node child) => Insert(children.Count, child);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.ToList())
            Add(node);
    }

    public void Insert(int index, Node child)
    {
        child.Detach();
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Parent = this;
        child.Repaint();
        InvalidateLayout();
        if (IsDestroyed)
            child.Destroy();
        else if (IsCreated)
            child.Create();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys every child.</summary>
    public virtual void Clear()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Replaces the children.</summary>
    public void Refill(IEnumerable<Node> nodes)
    {
        Clear();
        Add(nodes);
    }

    /// <summary>Ends the node at once, and with it its children, routines, tweens and subscriptions.</summary>
    public void Destroy()
    {
        Detach();
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        while (children.Count > 0)
            children[^1].Destroy();
        if (IsCreated)
            Log.Guard(static node => node.OnDestroy(), this);
    }

    /// <summary>Everything beneath this node, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    // Only here so that a layout can be written with collection initialisers.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public override string ToString() => Name is null ? GetType().Name : $"{GetType().Name} \"{Name}\"";

    /// <summary>The node has joined the stage. Its children are created after it.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first frame in which the node is active.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Log.Guard(static node => node.OnCreate(), this);
        foreach (var child in children.ToArray())
            child.Create();
    }

    internal void CollectActive(List<Node> into)
    {
        if (!Active)
            return;
        into.Add(this);
        foreach (var child in children)
            child.CollectActive(into);
    }

    internal void Start()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void FixedUpdate() => OnFixedUpdate();

    private void Detach()
    {
        Repaint();
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
