namespace Taborix.Game.Core.Services;

/// <summary>A pooled object without an entity, which is returned by hand.</summary>
public abstract class ReleaseAblePoolItem : PoolItem
{
    public void Release() => ReturnToPool();
}
