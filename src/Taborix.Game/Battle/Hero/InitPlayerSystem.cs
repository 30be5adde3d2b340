/*
 * Builds the hero's entity at the start of a battle by copying numbers from the config, the item
 * catalog and the health presenter into components, then connects it to its view, the HUD and the
 * panels. The copies are taken once, so a stat raised later does not reach this entity by itself.
 * Order matters: the passives and skills must be on the entity before the panels read them back,
 * and the view is linked when all the components are in place.
 */
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace Player;

/// <summary>Creates the hero for one battle, from his saved stats, perks and equipment.</summary>
public sealed class InitPlayerSystem(
    Contexts contexts,
    PlayerConfig config,
    IPlayerTemplatePresenter templatePresenter,
    IBaseHealthPresenter healthPresenter,
    PassivesUi passivesUi,
    PlayerSpawnPointView spawnPoint,
    SkillPanel skillPanel,
    DamageDisplay damageDisplay,
    ItemsCatalog itemsCatalog,
    HudMediator hudMediator,
    LootService lootService) : IInitializeSystem
{
    private const float UnarmedAttackDistance = 8.5f;

    public void Initialize()
    {
        // Must come before config.Skills is read below, since that list takes in just the perks
        // that are unlocked at that moment.
        config.UnlockRayFromEyesSkill();
        var view = templatePresenter.PlayerView.Create(spawnPoint.Owner);
        var hero = contexts.game.CreateEntity();
        hero.isPlayer = true;
        hero.isUpgradableTag = true;
        hero.isIdleState = true;
        hero.AddLevel(0);
        // Experience is not added here: PlayerLevelReactiveSystem supplies it in answer to this
        // level, starting from 0.
        hero.AddExperienceLevel(1);
        hero.AddChance(config.UpgradePerExpChance);

        SetPlayerStats(hero);
        SetPlayerPerks(hero);
        SetPlayerAttackTimings(hero);
        hero.AddAttackDistance(GetAttackDistance());
        SetLevelUpCard(hero);
        hero.AddHealth(healthPresenter.PlayerBaseHealth);
        hero.AddMaxHealth(healthPresenter.PlayerBaseHealth);
        hero.AddPassivesList(config.Passives);
        hero.AddSkillsList(config.Skills);
        hero.AddWeaponClass(SessionWeaponClass.Player);
        hero.AddStateObjectType(StateObjectType.Player);

        hero.AddAttackDistanceListener(view);
        hero.AddStartAttackAnimationListener(view);
        hero.AddStartAttackAnimationListener(hudMediator);
        hero.AddStartDeathAnimationListener(view);
        hero.AddHealthListener(damageDisplay);
        passivesUi.AddPassives(hero.passivesList.Value, SessionWeaponClass.Player, lootService);
        skillPanel.AddSkills(hero.skillsList.Value);
        view.Link(hero);
    }

    private void SetPlayerStats(GameEntity hero)
    {
        // Damage alone of these stats also takes in a perk: a saved 20, an item bonus of 5 and a
        // perk value of 3 give 28.
        var damage = config.GetStatValue(StatType.Damage) + config.GetPerkValue(StatType.Damage);
        hero.AddDamage(damage, config.StunDuration);
        hero.AddCriticalHit(config.CritMultiplier, config.GetStatValue(StatType.CritChance));
        hero.AddLuck(config.GetStatValue(StatType.Luck));
        hero.AddLeadership(config.GetStatValue(StatType.Leadership));
    }

    /// <summary>
    /// Each perk type named here must be in the content's perks table, even if the player has not
    /// unlocked it, because a missing one makes the lookup throw and stops the hero's creation.
    /// </summary>
    private void SetPlayerPerks(GameEntity hero)
    {
        hero.AddExpBonus(config.GetPerkValue(StatType.ExpBonus));
        hero.AddSoftIncomeBonus(config.GetPerkValue(StatType.SoftIncomeBonus));
        hero.AddSkullIncomeBonus(config.GetPerkValue(StatType.SkullsIncomeBonus));
        hero.AddAlliesSpeedAndAttackBonus(config.GetPerkValue(StatType.AlliesSpeedAndAttackBonus));
        hero.AddLootBoxChanceBonus(config.GetPerkValue(StatType.LootBoxChanceBonus));
        hero.AddSkillsCooldownReduction(config.GetPerkValue(StatType.SkillsCooldownReduction));
        hero.AddSkillsDamageBonus(config.GetPerkValue(StatType.SkillsDamageBonus));
        hero.AddSkillsDurationBonus(config.GetPerkValue(StatType.SkillsDurationBonus));
        hero.AddInstantSkillRechargeChance(config.GetPerkValue(StatType.InstantSkillRechargeChance));
        hero.AddDefence(config.GetPerkValue(StatType.PlayerDefenceBonus));
        hero.AddInstantEnemyKillChance(config.GetPerkValue(StatType.InstantEnemyKillChance));
        hero.AddDoubleDamageBossChance(config.GetPerkValue(StatType.DoubleDamageBossChance));
    }

    private void SetPlayerAttackTimings(GameEntity hero)
    {
        var perk = config.PerksMap[StatType.AttackSpeedBonus];
        // A locked perk counts as a cut of 0, and the same cut goes to all three times, so they
        // stay in step.
        var cut = perk.IsUnlocked ? perk.Value : 0f;
        hero.AddAttackCooldownTime(AttackTiming.Cut(config.AttackCoolDownTime, cut));
        hero.AddAttackAnimationTime(AttackTiming.Cut(config.AttackAnimationTime, cut));
        hero.AddManualAttackAnimationTime(AttackTiming.Cut(config.ManualAttackAnimationTime, cut));
        // Reads back the two times set above, so it must follow them: 0.4 s of animation and 0.6 s
        // of cooldown give 1 s. The manual attack's time is left out.
        hero.AddAttackAddedValue(hero.attackAnimationTime.value + hero.attackCooldownTime.value);
    }

    /// <summary>
    /// The reach comes from the worn weapon itself, not from the sum of all items; 8.5 stands in
    /// when nothing fills the weapon slot.
    /// </summary>
    private float GetAttackDistance() =>
        itemsCatalog.SelectedItems.Find(item => item.SlotType == ItemSlotType.Weapon)?.GetBonus(StatType.AttackDistance)
        ?? UnarmedAttackDistance;

    private void SetLevelUpCard(GameEntity hero)
    {
        hero.AddSessionWeaponID(config.Id);
        hero.AddSessionWeaponSprite(config.Sprite, null);
        hero.AddSessionWeaponText(config.PlayerName);
        // Passes the method rather than a number, so the added damage is worked out for whichever
        // level is asked about later.
        hero.AddNextLevelUpgrade(config.GetAdditionalDamageAtBattle, null);
    }
}
