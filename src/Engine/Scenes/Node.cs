namespace Zivuveri.Engine;

/// <summary>
/// One object of a scene: a name, a place in the hierarchy, a pose and its components. A node that is not yet in a running
/// scene is inert, so a tree can be built and wired in full before any of its behaviours wakes.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private int? ownLayer;
    private int inheritedLayer;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It is <see cref="Shown"/> only if all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    public bool Shown { get; private set; }

    /// <summary>Decides which cameras and rays see the node. Unless it is set, it is the parent's.</summary>
    public int Layer
    {
        get => inheritedLayer;
        set
        {
            ownLayer = value;
            Refresh();
        }
    }

    /// <summary>Fades the node together with everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The node will be destroyed when this frame ends.</summary>
    public bool Doomed { get => field || Parent is { Doomed: true }; private set; }

    /// <summary>How many of its children are not <see cref="Doomed"/>.</summary>
    public int LastingChildCount
    {
        get
        {
            int count = 0;
            foreach (var child in children) count += child.Doomed ? 0 : 1;
            return count;
        }
    }

    /// <summary>A top-level node with this flag moves on into the next scene.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The node's rectangle, if it takes part in a layout.</summary>
    public Box? Box { get; private set; }

    /// <summary>What draws the node, if anything does.</summary>
    public Renderer? Renderer { get; private set; }

    internal bool Destroyed { get; private set; }
    internal bool IsLiveRoot { get; set; }
    internal List<Node> ChildList => children;
    internal List<Component> Components => components;

    public Node AddChild(string childName) => Adopt(new Node(childName));

    /// <summary>Makes a node the last child, keeping its local pose. Returns the child.</summary>
    public Node Adopt(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node to the end of another's children. A parent that lies within the node itself is refused.</summary>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (parent == Parent || parent.IsWithin(this)) return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Anchor = Vector3.Zero;
        InvalidatePose();
        if (keepWorldPose) TakeWorldPose(position, rotation, scale);
        Refresh();
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node? other) => this == other || (Parent?.IsWithin(other) ?? false);

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Box ??= component as Box;
        Renderer ??= component as Renderer;
        if (Shown) Scene.NoteChange();
        (component as Behaviour)?.Sync();
        return component;
    }

    /// <summary>The node's first component of a type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>A component that the node is built to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of a type in the <see cref="Subtree"/>.</summary>
    public IEnumerable<T> FindBelow<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node, then every active node below it, depth first.</summary>
    public IEnumerable<Node> Subtree(bool includeHidden = false)
    {
        List<Node> nodes = [];
        Collect(nodes, includeHidden);
        return nodes;
    }

    /// <summary>The active node at a path of names, such as "pre/6", below this one.</summary>
    public Node? At(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (!child.Active || !(slash < 0 ? path : path[..slash]).SequenceEqual(child.Name)) continue;
            if ((slash < 0 ? child : child.At(path[(slash + 1)..])) is { } found) return found;
        }
        return null;
    }

    /// <summary>Destroys the node and everything below it when the frame ends.</summary>
    public void Destroy()
    {
        if (Destroyed) return;
        Doomed = true;
        App.Current.Condemned.Enqueue(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Collect(List<Node> nodes, bool includeHidden)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (child.Active || includeHidden) child.Collect(nodes, includeHidden);
        }
    }

    internal void DestroyNow()
    {
        if (Destroyed) return;
        Doomed = true;
        Active = false;
        var nodes = Subtree(includeHidden: true);
        foreach (var behaviour in nodes.SelectMany(node => node.components.OfType<Behaviour>()).ToList()) behaviour.End();
        foreach (var node in nodes) node.Destroyed = true;
        Parent?.children.Remove(this);
    }

    /// <summary>
    /// Hands visibility and layer down the tree, and only then tells the behaviours, which may look at any node.
    /// </summary>
    internal void Refresh()
    {
        List<Behaviour>? affected = null;
        bool wasShown = Shown;
        Inherit(ref affected);
        if (wasShown || Shown) Scene.NoteChange();
        affected?.ForEach(behaviour => behaviour.Sync());
    }

    private void Inherit(ref List<Behaviour>? affected)
    {
        bool shown = Active && !Destroyed && (Parent?.Shown ?? IsLiveRoot);
        int layer = ownLayer ?? Parent?.inheritedLayer ?? 0;
        if (shown == Shown && layer == inheritedLayer) return;
        if (shown != Shown) (affected ??= []).AddRange(components.OfType<Behaviour>());
        (Shown, inheritedLayer) = (shown, layer);
        foreach (var child in children) child.Inherit(ref affected);
    }
}
