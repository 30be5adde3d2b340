using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>A cat that leaves its point to strike its target.</summary>
public sealed class MeleeSessionWeaponConfig(ContentNode node) : SessionWeaponConfig(node)
{
    public float AttackDistance { get; } = node.Float("attackDistance");

    public float Speed { get; } = node.Float("speed");
}
