namespace Taborix.Game.Core.Services;

/// <summary>A view that goes back to its pool, instead of being destroyed, when its entity is destroyed.</summary>
public abstract class PoolItem : GameEntityBehaviour, IPoolable
{
    private Action<int, PoolItem>? _releaseAction;

    public int ID { get; set; }

    public string ContainerName { get; set; } = "";

    public override void OnDestroyEntity(Entity entity)
    {
        Unlink();
        ReturnToPool();
    }

    public void SetReleaseAction(Action<int, PoolItem> releaseAction) => _releaseAction = releaseAction;

    /// <summary>Called while the view is still active; its routines and tweens are stopped afterwards.</summary>
    public virtual void OnReturnToPool()
    {
    }

    public virtual void OnTakeFromPool()
    {
    }

    private protected void ReturnToPool() => _releaseAction?.Invoke(ID, this);
}
