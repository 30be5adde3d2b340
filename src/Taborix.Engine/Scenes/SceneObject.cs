namespace Taborix.Engine.Scenes;

/// <summary>
/// A node of the scene tree with a placement, children and behaviours. A new tree is inert: its hooks begin when it
/// is put under <see cref="Stage.Root"/>.
/// </summary>
public partial class SceneObject(string name = "")
{
    private static int _lastId;

    private readonly List<SceneObject> _children = [];
    private readonly List<SceneBehaviour> _behaviours = [];
    private bool _isRoot;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>A positive number that no other object of this run has.</summary>
    public int Id { get; } = ++_lastId;

    public SceneObject? Parent { get; private set; }

    /// <summary>The children from back to front.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<SceneBehaviour> Behaviours => _behaviours;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is on the stage with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; a value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    internal static SceneObject CreateRoot()
    {
        _lastId = 0;
        return new SceneObject("Root") { _isRoot = true, IsActive = true };
    }

    public T Add<T>(T behaviour)
        where T : SceneBehaviour
    {
        behaviour.Owner = this;
        _behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Adopts a child as the frontmost one, keeping its local placement.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adopts the object that carries the behaviour, as a layout or a template returns it.</summary>
    public T Adopt<T>(T behaviour)
        where T : SceneBehaviour
    {
        behaviour.Owner.SetParent(this);
        return behaviour;
    }

    /// <summary>Adds an empty child, such as a marker or a container.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    public void SetParent(SceneObject parent)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        InvalidatePlacement();
        OnParentChanged();
        parent.OnChildrenChanged();
        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf)
        {
            IsActiveSelf = active;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the object and all below it at the end of this step.</summary>
    public void Destroy() => Stage.Current.Hooks.DestroyLater(this);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        RefreshActivity();
        for (var i = 0; i < _behaviours.Count; i++)
        {
            _behaviours[i].NotifyDestroyed();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        IsDestroyed = true;
        LeaveParent();
    }

    /// <summary>Stops the routines and tweens of this object and of all below it.</summary>
    public void StopRoutinesAndTweens()
    {
        Stage.Current.Routines.StopWithin(this);
        Stage.Current.Tweens.KillWithin(this);
    }

    public override int GetHashCode() => Id;

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called when a child comes, goes, changes its place in the order or is switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void LeaveParent()
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            Parent = null;
            parent.OnChildrenChanged();
        }
    }

    // The whole branch changes before the first hook runs, so that a hook finds its neighbours active.
    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshBehaviours();
        }
    }

    private bool MarkActivity()
    {
        var active = IsActiveSelf && !_isBeingDestroyed && (_isRoot || Parent is { IsActive: true });
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in _children)
        {
            child.MarkActivity();
        }

        return true;
    }

    private void RefreshBehaviours()
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            _behaviours[i].Refresh();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.IsActiveSelf)
            {
                child.RefreshBehaviours();
            }

            // A hook took a child away or reordered them; refreshing is harmless twice, so start over.
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }
    }
}
