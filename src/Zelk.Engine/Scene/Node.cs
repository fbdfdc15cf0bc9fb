namespace Zelk.Engine;

/// <summary>One object of the scene tree: a rectangle with children and a lifetime.</summary>
public partial class Node : ILifetime
{
    private readonly List<Node> _children = [];
    private Scene? _scene;
    private string? _name;
    private bool _active = true;
    private bool _enabled;
    private int _sortingOrder;

    /// <summary>Raised at the end of the frame in which the node was destroyed.</summary>
    public event Action? Destroyed;

    /// <summary>Raised whenever the node stops being active in the scene: it, or a parent, was switched off or destroyed.</summary>
    public event Action? Deactivated;

    /// <summary>The name of the node's class, until it is given another.</summary>
    public string Name
    {
        get => _name ?? GetType().Name;
        set => _name = value;
    }

    public Node? Parent { get; private set; }

    /// <summary>From back to front. A destroyed child stays in the list until the frame ends.</summary>
    public IReadOnlyList<Node> Children => _children;

    public Scene Scene => _scene ?? throw new InvalidOperationException($"{Name} is not in a scene yet.");

    public bool IsInScene => _scene is not null;

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and all below it are not drawn, laid out or touched. Its sequences and tweens go on.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshEnabled();
        }
    }

    public bool IsActiveInHierarchy => _enabled && !IsDestroyed;

    /// <summary>Whether the pointer stops at this node. One that handles presses, drags or the wheel always stops it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>While false, the pointer passes through this node and all below it.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>A node stays in front of every sibling with a lower order.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            BringToFront();
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent._children.Remove(this))
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
        }
    }

    internal bool IsPresent => _active && !IsDestroyed;

    /// <summary>Puts a node in front of the other children. One taken from another parent keeps its layout values.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        // Taking in a node that is on its way out would keep it in the tree for good.
        if (child.IsDestroyed)
            return child;

        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Insert(_children.FindLastIndex(other => other._sortingOrder <= child._sortingOrder) + 1, child);
        if (_scene is not null)
            child.Attach(_scene);
        child.RefreshEnabled();
        if (IsDestroyed)
            child.Destroy();
        return child;
    }

    /// <summary>Makes a new child that receives its dependencies from the scene.</summary>
    public T Create<T>()
        where T : Node => Add(Scene.Get<T>());

    /// <summary>Moves to another parent without moving on screen.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, rotation) = (WorldPosition, WorldRotation);
        parent.Add(this);
        WorldPosition = position;
        Rotation = rotation - parent.WorldRotation;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>The node counts as absent from now on, and leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        _scene?.Bury(this);
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    /// <summary>Every node below this one that is not destroyed, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (var child in _children.Where(child => !child.IsDestroyed))
        {
            yield return child;
            foreach (var descendant in child.Descendants())
                yield return descendant;
        }
    }

    /// <summary>The first active node of a kind below this one.</summary>
    public T? Find<T>()
        where T : Node => Descendants().OfType<T>().FirstOrDefault(node => node.IsActiveInHierarchy);

    /// <summary>This node or its nearest ancestor of a kind.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Starts a sequence that ends when this node is destroyed.</summary>
    public Sequence Run(Func<Task> body) => Scene.MainThread.Run(body, this);

    public Task Wait(float seconds) => Scene.MainThread.Wait(seconds, this);

    public Task NextFrame() => Scene.MainThread.NextFrame(this);

    public Task WaitUntil(Func<bool> condition) => Scene.MainThread.WaitUntil(condition, this);

    /// <summary>Waits for outside work, and never returns if the node is destroyed or the sequence stopped meanwhile.</summary>
    public async Task<T> WaitFor<T>(Task<T> work)
    {
        var result = await work;
        return IsDestroyed || MainThread.IsSequenceStopped ? throw new OperationCanceledException() : result;
    }

    /// <summary>Keeps a subscription for as long as this node lives.</summary>
    public void Keep(IDisposable subscription)
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            Destroyed += subscription.Dispose;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Runs once, when the node enters a scene.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs whenever the node becomes active in a scene.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once, at the end of the frame in which the node was destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs every frame while the node is active.</summary>
    protected virtual void Update(float deltaTime)
    {
    }

    internal void Attach(Scene scene)
    {
        if (_scene is not null)
            return;

        _scene = scene;
        foreach (var child in _children.ToArray())
            child.Attach(scene);
        OnCreate();
        RefreshEnabled();
        if (IsDestroyed)
            scene.Bury(this);
    }

    internal void UpdateTree(float deltaTime)
    {
        try
        {
            Update(deltaTime);
        }
        catch (Exception exception)
        {
            Scene.Log.Failure(exception);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsPresent)
                _children[i].UpdateTree(deltaTime);
        }
    }

    internal void Remove()
    {
        if (Parent is { } parent && !parent._children.Remove(this))
            return;

        RefreshEnabled();
        Scene.MainThread.Guard(OnDestroy);
        foreach (var handler in Delegate.EnumerateInvocationList(Destroyed))
            Scene.MainThread.Guard(handler);
        (Destroyed, Deactivated) = (null, null);
        foreach (var child in _children.ToArray())
            child.Remove();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(child => child.MarkDestroyed());
    }

    private void RefreshEnabled()
    {
        var enabled = _scene is not null && IsPresent && (Parent?._enabled ?? true);
        if (enabled == _enabled)
            return;

        _enabled = enabled;
        Scene.MainThread.Guard(enabled ? OnEnable : OnDisable);
        if (!enabled && Deactivated is { } deactivated)
            Scene.MainThread.Guard(deactivated);
        foreach (var child in _children.ToArray())
            child.RefreshEnabled();
    }
}
