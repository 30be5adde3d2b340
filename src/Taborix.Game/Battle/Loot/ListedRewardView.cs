using Taborix.Engine.Scenes.Collision;

namespace Loot;

/// <summary>A pickup that stands in the list of its kind for as long as it is out of the pool.</summary>
public abstract class ListedRewardView(List<RewardView> live, PickupLook look, SceneObject model, BoxCollider collider)
    : RewardView(look, model, collider)
{
    public override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        live.Add(this);
    }

    public override void OnReturnToPool()
    {
        base.OnReturnToPool();
        live.Remove(this);
    }

    protected override void OnDestroyed() => live.Remove(this);
}
