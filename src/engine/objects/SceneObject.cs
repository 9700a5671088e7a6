namespace Sondral.Engine;

/// <summary>A named node of the scene tree, with a pose, ordered children and components.</summary>
public partial class SceneObject : Destructible
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool destroying;
    private bool destroyed;

    /// <summary>Makes an object at its parent's origin, or a root of the current scene.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        if (parent is null)
            Stage.Adopt(this);
        else
        {
            Parent = parent;
            parent.children.Add(this);
            ActiveInHierarchy = parent.ActiveInHierarchy;
            parent.OnChildrenChanged();
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It runs only while its ancestors are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Set on a root that outlives scene changes.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The place among its parent's children; later ones draw in front on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>True for a root in the running world; false while it is being authored, and for a prototype.</summary>
    internal bool OnStage { get; set; }

    internal override bool IsPresent => !destroyed;

    /// <summary>Moves the object under another, or to the top of the scene, keeping its local or its world pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || destroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent is null)
            Stage.Adopt(this, wake: false);
        else
            parent.children.Add(this);
        MarkPoseChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is the given object or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Attaches a component. On an active object its creation hook has run when this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.SyncHooks();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Copies this object and all under it, as <see cref="Copier"/> describes.</summary>
    public SceneObject Copy(SceneObject? parent = null) => new Template(() => Copier.CopyTree(this)).Create(parent);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>An empty object of this kind, with whatever the kind adds to the pose, for a copy.</summary>
    protected internal virtual SceneObject CreateLike(SceneObject? parent) =>
        new(Name, parent) { LocalPosition = LocalPosition };

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed places or was switched.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Forget(Component component) => components.Remove(component);

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>All flags settle before any hook runs, so that a hook sees the whole tree in its new state.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var changed = ListPool<Component>.Take();
        foreach (var tree in trees)
            tree.SettleActivity(changed);
        changed.SortStably(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var component in changed)
            component.SyncHooks();
        ListPool<Component>.Return(changed);
    }

    internal override void DestroyNow()
    {
        if (destroying)
            return;
        var doomed = ListPool<SceneObject>.Take();
        CollectForDestruction(doomed);
        // Every hook runs while the whole tree still stands, since clean-up code reaches for its neighbours.
        RefreshActivity();
        var hooked = ListPool<Component>.Take();
        foreach (var target in doomed)
        {
            // A hook may add or take away components, so the walk is over those that were there.
            hooked.AddRange(target.components);
            foreach (var component in hooked)
                component.RunDestructionHook();
            hooked.Clear();
        }
        ListPool<Component>.Return(hooked);
        foreach (var target in doomed)
            target.destroyed = true;
        ListPool<SceneObject>.Return(doomed);
        Detach();
        Parent = null;
    }

    private void CollectForDestruction(List<SceneObject> doomed)
    {
        destroying = true;
        doomed.Add(this);
        foreach (var child in children)
            child.CollectForDestruction(doomed);
    }

    private void SettleActivity(List<Component> changed)
    {
        bool now = active && !destroying && (Parent?.ActiveInHierarchy ?? OnStage);
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        changed.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(changed);
    }

    private void Detach()
    {
        if (Parent is null)
        {
            Stage.Release(this);
            return;
        }
        Parent.children.Remove(this);
        Parent.OnChildrenChanged();
    }
}
