using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Loot;

/// <summary>An orb of experience, which ignores taps and flies to the hero as soon as it has landed.</summary>
public sealed class ExperienceView(PickupLook look, ModelRenderer model, BoxCollider collider)
    : ListedRewardView(ExpObjects, look, model.Owner, collider)
{
    private const float FlightSeconds = 0.35f;

    /// <summary>The orbs that have not been credited yet.</summary>
    public static List<RewardView> ExpObjects { get; } = [];

    public static Template<ExperienceView> ReadTemplate(ContentNode node) => node.AsAsset<PickupLook>().Tints.Count > 0
        ? node.AsAsset<PickupLook>().TemplateOf((look, model, collider) => new ExperienceView(look, model, collider))
        : throw node.Error("an orb needs at least one tint");

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.isCollected = true;
    }

    protected override void OnEnabled() => model.Tint = Look.Tints.GetRandomElement(Dice.Cosmetic);

    protected override void StartResourceBehaviourInField() => JumpToTargetAndCollect(HeroPosition, FlightSeconds);
}
