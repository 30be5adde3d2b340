// The full names of these records are part of the save keys: renaming or moving one loses the players' progress.
namespace Achievements.Events;

/// <summary>A rewarded video has ended; the count is 1 when its reward was earned.</summary>
public readonly record struct AdsWatch(int Count = 0) : IEvent;

/// <summary>An enemy other than the boss has begun to die.</summary>
public readonly record struct AnyKill(int Count = 0) : IEvent;

/// <summary>One allied cat has had all its skills upgraded in a battle.</summary>
public readonly record struct BattleUpgradeAllSkillsOneAlly(int Count = 0) : IEvent;

/// <summary>An allied cat has been upgraded in a battle.</summary>
public readonly record struct BattleUpgradeAlly(int Count = 0) : IEvent;

/// <summary>The hero has been upgraded in a battle.</summary>
public readonly record struct BattleUpgradeMainCat(int Count = 0) : IEvent;

/// <summary>A skill has been upgraded in a battle.</summary>
public readonly record struct BattleUpgradeSkill(int Count = 0) : IEvent;

/// <summary>A boss has died.</summary>
public readonly record struct BossKill(int Count = 0) : IEvent;

/// <summary>A battle has been won or lost.</summary>
public readonly record struct EndBattle(int Count = 0) : IEvent;

/// <summary>The game has been started for the first time today.</summary>
public readonly record struct EnterGame(int Count = 0) : IEvent;

/// <summary>A stat of the hero has gained a level, or a perk has been unlocked.</summary>
public readonly record struct GetAttribute(int Count = 0, string? Name = null, float AddedValue = 0, float SumValue = 0)
    : IEvent;

/// <summary>Cards of an allied cat have been added to the wallet; the count is their number.</summary>
public readonly record struct GetCards(int Count = 0) : IEvent;

/// <summary>Hard currency has been added to the wallet; the count is the amount.</summary>
public readonly record struct GetDiamonds(int Count = 0) : IEvent;

/// <summary>A perk has been unlocked.</summary>
public readonly record struct GetPerk(int Count = 0) : IEvent;

/// <summary>The eye laser has killed an enemy.</summary>
public readonly record struct LaserKill(int Count = 0) : IEvent;

/// <summary>A passive upgrade has been bought in a battle.</summary>
public readonly record struct LevelUpPassiveInBattle(int Count = 0) : IEvent;

/// <summary>The hero's auto-attack passive has reached its last level.</summary>
public readonly record struct MaxLevelUpAutoAttack(int Count = 0) : IEvent;

/// <summary>A mini-boss has begun to die.</summary>
public readonly record struct MiniBossKill(int Count = 0) : IEvent;

/// <summary>The chest opener has been shown; the count is the number of boxes.</summary>
public readonly record struct OpenAnyLootBox(int Count = 0) : IEvent;

/// <summary>A loot box on the battlefield has been tapped.</summary>
public readonly record struct OpenBattleLootBox(int Count = 0) : IEvent;

/// <summary>A loot-box offer has been taken in the shop; the count is the number of boxes.</summary>
public readonly record struct OpenShopLootBox(int Count = 0) : IEvent;

/// <summary>An allied cat has been upgraded with cards in the menu.</summary>
public readonly record struct UpgradeCatByCards(int Count = 0) : IEvent;

/// <summary>An allied cat or the hero has gained a level in a battle.</summary>
public readonly record struct UpgradeCatInBattle(int Count = 0) : IEvent;

/// <summary>The eye laser has been started.</summary>
public readonly record struct UseSkillLaser(int Count = 0) : IEvent;

/// <summary>Bullet time has been started.</summary>
public readonly record struct UseSkillStopTime(int Count = 0) : IEvent;

/// <summary>A battle has been won.</summary>
public readonly record struct WinBattle(int Count = 0) : IEvent;
