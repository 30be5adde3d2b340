/*
 * Shows a burning zone and lends its collider to the entity, where NegativeZoneExecuteSystem reads
 * the bounds to find enemies standing in it. The flames start on the zone's creation event and
 * stop shortly before its lifetime ends. The lifetime must be on the entity before Link, since
 * OnLateFrame reads it from then on.
 */
using Projectile;
using Taborix.Engine.Effects;
using Taborix.Engine.Scenes.Collision;

namespace NegativeZone;

/// <summary>A patch of burning ground.</summary>
public sealed class NegativeZoneView(ParticleEffect burningZone, BoxCollider negativeZoneCollider)
    : PoolItem, ICreateNegativeZoneListener
{
    /// <summary>The flames die down for this long before the zone ends, instead of vanishing with it.</summary>
    private const float DyingDownSeconds = 0.4f;

    public static Template<NegativeZoneView> ReadTemplate(ContentNode node)
    {
        var flames = node.Asset<ParticleRecipe>("flames");
        // Flames and collider are both built at FireEffectWidth and scaled together by the root,
        // so they match. If that width were 2 and the node asked for 3, the scale would be 1.5 and
        // the collider 3 wide.
        var scale = new Vector3(node.Float("width") / BombConfig.FireEffectWidth);
        return new Template<NegativeZoneView>("zone", () =>
        {
            var root = new SceneObject { LocalScale = scale };
            var area = root.Add(new BoxCollider(new Vector3(BombConfig.FireEffectWidth)));
            return root.Add(new NegativeZoneView(root.Add(new ParticleEffect(flames)), area));
        });
    }

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddNegativeZoneCollider(negativeZoneCollider);
        MyGameEntity.AddCreateNegativeZoneListener(this);
    }

    public void OnCreateNegativeZone(
        GameEntity entity,
        NegativeZoneType type,
        DamageType damageType,
        Vector3 spawnPosition,
        float damageValue,
        float damageCooldown,
        float duration,
        float lifetime)
    {
        if (type == NegativeZoneType.BurningZone)
        {
            burningZone.Play();
        }
    }

    protected override void OnLateFrame()
    {
        // An unlinked view has no entity to read, so the link is checked first.
        if (IsLinked && MyGameEntity.negativeZoneLifeTime.value < DyingDownSeconds)
        {
            burningZone.Stop();
        }
    }
}
