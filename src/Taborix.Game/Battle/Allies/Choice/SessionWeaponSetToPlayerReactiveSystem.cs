using MoneyHandler;
using Taborix.Game.UI.Battle;

namespace SessionWeapon;

/// <summary>Puts the passives of a cat that joins the battle up for sale.</summary>
public sealed class SessionWeaponSetToPlayerReactiveSystem(
    Contexts contexts,
    PassivesUi passivesUi,
    LootService lootService)
    : GameReactiveSystem(contexts, GameMatcher.SessionWeaponSetToPlayer)
{
    protected override void Execute(GameEntity cat) =>
        passivesUi.AddPassives(cat.passivesList.Value, cat.weaponClass.value, lootService);
}
