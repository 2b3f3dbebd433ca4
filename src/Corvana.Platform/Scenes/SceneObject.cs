namespace Corvana.Platform.Scenes;

/// <summary>
/// A thing in a scene: a place in a tree, a place in space and the components that give it behaviour. A new object is
/// inert, and can be set up at leisure, until it joins the scene through <see cref="Scene.Add"/> or a parent.
/// </summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>A list to lend to the next removal, which is then spared making its own.</summary>
    private static List<SceneObject>? _spareParts;

    /// <summary>Shared by the nested calls of <see cref="RefreshComponents"/>, which saves each from copying its children.</summary>
    private static readonly List<SceneObject> ChildrenBeingRefreshed = [];
    private bool _active = true;

    public SceneObject(string name = "", params IEnumerable<SceneObject> children)
    {
        Name = name;
        AddChildren(children);
    }

    public string Name
    {
        get;
        set
        {
            if (IsActiveInScene) Stage.Current.Names.Move(this, field, value);
            field = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            if (IsActiveInScene) Stage.Current.Tags.Move(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>The object's own switch. It takes part in the scene only while its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsGone { get; private set; }

    /// <summary>A root object with this set outlives its scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>One of its components overrides <see cref="Component.OnTriggerStay"/>.</summary>
    internal bool HearsStays { get; private set; }

    /// <summary>The place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent._children.Remove(this);
            Parent._children.Insert(value, this);
            Parent.OnChildrenChanged();
        }
    }

    internal bool IsRoot { get; set; }

    private bool IsInScene => Parent?.IsInScene ?? IsRoot;

    /// <summary>Adopts an object, which keeps its local position.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Attach(this);
        child.RefreshActivity();
        return child;
    }

    public void AddChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children) AddChild(child);
    }

    /// <summary>Moves the object under another, or to the top of the scene. It stays where it is in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent) return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Attach(parent);
        (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        HearsStays |= component.HearsStays;
        component.Refresh();
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The object and all below it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Doom(this);

    public override string ToString()
    {
        string own = Name.Length > 0 ? Name : GetType().Name;
        return Parent is null ? own : $"{Parent}/{own}";
    }

    /// <summary>A child came, went, moved, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="IsActiveInScene"/> changed. No component has been told yet.</summary>
    protected virtual void OnActivityChanged() { }

    internal void RefreshActivity()
    {
        if (MarkActivity()) RefreshComponents();
    }

    /// <summary>Sets the whole subtree's activity before any component runs, so that the first can find the last.</summary>
    internal bool MarkActivity()
    {
        bool active = _active && !IsGone && (Parent?.IsActiveInScene ?? IsRoot);
        if (active == IsActiveInScene) return false;

        IsActiveInScene = active;
        Stage.Current.Index(this);
        if (!active) Activation++;
        OnActivityChanged();
        foreach (var child in _children) child.MarkActivity();
        return true;
    }

    /// <summary>Counts deactivations, which is how a routine learns that its owner has been off meanwhile.</summary>
    internal int Activation { get; private set; }

    internal void RefreshComponents()
    {
        // Components may add to, and rearrange, both lists while we walk them, so the children are walked as they stood.
        for (int i = 0; i < _components.Count; i++) _components[i].Refresh();
        if (_children.Count == 0) return;
        int from = ChildrenBeingRefreshed.Count, count = _children.Count;
        ChildrenBeingRefreshed.AddRange(_children);
        try
        {
            // Each call below adds its own children after these, and takes them away again before it returns.
            for (int i = from; i < from + count; i++) ChildrenBeingRefreshed[i].RefreshComponents();
        }
        finally
        {
            ChildrenBeingRefreshed.RemoveRange(from, ChildrenBeingRefreshed.Count - from);
        }
    }

    internal void Remove()
    {
        if (IsGone) return;
        IsGone = true;
        RefreshActivity();
        // The whole subtree is listed first, since a component that ends may still rearrange it.
        var parts = _spareParts ?? [];
        _spareParts = null;
        AddSelfAndDescendants(parts);
        foreach (var part in parts)
        {
            part.IsGone = true;
            foreach (var component in part._components) component.End();
        }

        parts.Clear();
        _spareParts = parts;
        Detach();
    }

    /// <summary>Parents first, as <see cref="SelfAndDescendants"/> gives them.</summary>
    private void AddSelfAndDescendants(List<SceneObject> parts)
    {
        parts.Add(this);
        foreach (var child in _children) child.AddSelfAndDescendants(parts);
    }

    private void Attach(SceneObject? parent)
    {
        bool becomesRoot = parent is null && IsInScene;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        if (becomesRoot) Stage.Current.AddRoot(this);
        Moved();
    }

    private void Detach()
    {
        if (IsRoot) Stage.Current.RemoveRoot(this);
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
