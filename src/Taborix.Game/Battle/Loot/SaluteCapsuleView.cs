/*
 * Swaps a landed capsule for its contents. StartResourceBehaviourInField plays the puff and starts
 * a wait, after which SwitchLoot requests the loot and destroys the capsule's entity.
 */
using MoneyHandler;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Loot;

/// <summary>A capsule that lands, puffs, and turns into what it holds; an empty one just disappears.</summary>
public sealed class SaluteCapsuleView(PickupLook look, ModelRenderer model, BoxCollider collider)
    : RewardView(look, model.Owner, collider)
{
    private const float SwitchSeconds = 0.6f;

    public static Template<SaluteCapsuleView> ReadTemplate(ContentNode node) =>
        node.AsAsset<PickupLook>().TemplateOf((look, model, collider) => new SaluteCapsuleView(look, model, collider));

    public override void Link(Entity entity)
    {
        base.Link(entity);
        // Counts as collected from the start. The collider stays off as well, because the override
        // below does not call the base method that enables it.
        MyGameEntity.isCollected = true;
    }

    protected override void StartResourceBehaviourInField()
    {
        ParticleEffect.PlayOnce("loot/capsule_cloud", Owner.Position);
        StartRoutine(Helper.WaitRoutine(SwitchSeconds, SwitchLoot));
    }

    private void SwitchLoot()
    {
        var capsule = MyGameEntity;
        if (capsule.hasInsideSaluteCapsuleReward)
        {
            var content = capsule.insideSaluteCapsuleReward;
            var isChest = content.type == ResourceType.LootBox;
            // A chest is requested with a value of 1, whatever the capsule stores; other loot
            // keeps its value.
            var loot = Contexts.sharedInstance.game
                .RequestLoot(content.type, isChest ? 1f : content.value, Owner.Position, needJump: false);
            if (isChest && capsule.hasLootBoxData)
            {
                // The chest's data has to move to the new entity before the capsule is destroyed.
                loot.AddLootBoxData(capsule.lootBoxData.chanceSpawn, capsule.lootBoxData.ChestData);
            }
        }

        capsule.Destroy();
    }
}
