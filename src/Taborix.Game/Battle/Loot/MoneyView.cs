using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Loot;

/// <summary>A coin, which lies on the field until a tap or the end of the wave sends it to the hero.</summary>
public sealed class MoneyView(PickupLook look, ModelRenderer model, BoxCollider collider)
    : ListedRewardView(MoneyObjects, look, model.Owner, collider)
{
    /// <summary>The coins on the field that no tap has taken yet.</summary>
    public static List<RewardView> MoneyObjects { get; } = [];

    public static Template<MoneyView> ReadTemplate(ContentNode node) =>
        node.AsAsset<PickupLook>().TemplateOf((look, model, collider) => new MoneyView(look, model, collider));

    public override void Collect(bool isPlayer)
    {
        MoneyObjects.Remove(this);
        JumpToTargetAndCollect(HeroPosition, duration: 0f);
    }
}
