namespace Taborix.Game.Core.Services;

/// <summary>Keeps the idle instances of each template and hands them out again, the longest idle first.</summary>
public sealed class Pool : SceneBehaviour
{
    private readonly Dictionary<int, Queue<PoolItem>> _poolItems = [];
    private readonly Dictionary<int, SceneObject> _containers = [];
    private readonly HashSet<PoolItem> _idle = [];

    /// <summary>An active instance at a place in the world, under the parent if one is given.</summary>
    public T Get<T>(Template<T> template, Vector3 position, Quaternion rotation = default, SceneObject? parent = null)
        where T : PoolItem
    {
        if (!_poolItems.ContainsKey(template.Id))
        {
            _poolItems[template.Id] = [];
            _containers[template.Id] = Owner.AddChild(template.Name);
        }

        parent ??= _containers[template.Id];
        rotation = rotation == default ? Quaternion.Identity : rotation;
        var item = _poolItems[template.Id].TryDequeue(out var idle)
            ? Reuse((T)idle, parent, position, rotation)
            : Create(template, parent, position, rotation);
        item.OnTakeFromPool();
        return item;
    }

    public void Release(int id, PoolItem item)
    {
        // An instance that was destroyed along with its parent must not be handed out again.
        if (item.IsDestroyed || IsDestroyed)
        {
            return;
        }

        item.OnReturnToPool();
        if (_idle.Add(item))
        {
            _poolItems[id].Enqueue(item);
        }

        item.Owner.SetActive(false);
        item.Owner.SetParent(_containers[id]);
        item.Owner.StopRoutinesAndTweens();
    }

    protected override void OnDestroyed()
    {
        _poolItems.Clear();
        _containers.Clear();
        _idle.Clear();
    }

    private T Create<T>(Template<T> template, SceneObject parent, Vector3 position, Quaternion rotation)
        where T : PoolItem
    {
        var item = template.Create(parent, position, rotation);
        item.ID = template.Id;
        item.ContainerName = template.Name;
        item.SetReleaseAction(Release);
        return item;
    }

    private T Reuse<T>(T item, SceneObject parent, Vector3 position, Quaternion rotation)
        where T : PoolItem
    {
        _idle.Remove(item);
        item.Owner.SetParent(parent);
        item.Owner.Rotation = rotation;
        item.Owner.Position = position;
        item.Owner.SetActive(true);
        return item;
    }
}
