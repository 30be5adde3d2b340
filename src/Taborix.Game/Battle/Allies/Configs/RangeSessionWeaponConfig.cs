using Player.Configs;
using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>A cat that stays on its point and shoots.</summary>
public sealed class RangeSessionWeaponConfig : SessionWeaponConfig
{
    public RangeSessionWeaponConfig(ContentNode node)
        : base(node)
    {
        if (LeavesZones)
        {
            node.RequireStats("ladders", StatType.DamageOverTime);
            node.RequireStats("battleStats", StatType.DamageOverTime);
        }
    }

    private bool LeavesZones => NegativeZoneType != NegativeZoneType.None;
}
