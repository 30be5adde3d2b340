using Player.Configs;
using SessionWeapon.Configs;

namespace Taborix.Game.Entities;

/// <summary>What every request to buy a level of a passive holds: the passive, and whose it is.</summary>
public abstract class PassiveUpgradeRequest : IComponent
{
    public IPassiveConfig Value;
    public SessionWeaponClass Class;
}
