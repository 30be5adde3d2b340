namespace Taborix.Game.Core.Services;

/// <summary>An instance of a template that the <see cref="Pool"/> hands out again and again.</summary>
public interface IPoolable
{
    /// <summary>The id of the template that made it.</summary>
    int ID { get; set; }

    /// <summary>The name of the template that made it.</summary>
    string ContainerName { get; set; }

    void SetReleaseAction(Action<int, PoolItem> releaseAction);

    void OnTakeFromPool();

    void OnReturnToPool();
}
