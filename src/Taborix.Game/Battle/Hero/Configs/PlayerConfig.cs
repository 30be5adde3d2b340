/*
 * Reads the hero's content once, in the private constructor, and then answers for his stats, perks
 * and battle growth. Stats and perks are each held as a list in written order and as a map by type
 * over the same objects, so a level raised through one shows in the other. Totals are worked out
 * at each call from the saved level and the item catalog, so they follow changes made between
 * battles without a reload.
 */
using SessionWeapon.Configs;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using UI.Skills.SkillButtons.SkillConfig;

namespace Player.Configs;

/// <summary>The hero's numbers, and the stats and perks that he keeps from battle to battle.</summary>
public sealed partial class PlayerConfig : IContentAsset<PlayerConfig>, IStatValuePresenter
{
    private const float LuckyChancePerCycle = 0.01f;
    private const float MaxLuckyChance = 0.5f;

    private readonly List<PlayerUpgradableStat> _upgradableStats;
    private readonly List<PerkData> _perks;
    private readonly ItemsCatalog _itemsCatalog;
    private readonly float _luckyChance;

    private PlayerConfig(ContentNode node)
    {
        Id = node.Text("id");
        PlayerName = node.Text("name");
        Sprite = node.Sprite("sprite");
        AttackAnimationTime = node.Float("attackAnimationTime");
        ManualAttackAnimationTime = node.Float("manualAttackAnimationTime");
        AttackCoolDownTime = node.Float("attackCooldownTime");
        StunDuration = node.Float("stunDuration");
        CritMultiplier = node.Float("critMultiplier");
        StartExp = node.Float("startExp");
        ExpCoeff = node.Float("expCoeff");
        UpgradePerExpChance = node.Int("cardChance");
        Passives = node.Assets<PassiveConfig>("passives");
        _luckyChance = node.Float("luckyChance");
        _itemsCatalog = ItemsCatalog.Load();

        // These checks come before the tables are read, because later lookups by these types index
        // the maps directly: Leadership for the gang size, Luck for the lucky chance and Damage
        // for battle growth. Without them an incomplete table would load and fail with
        // KeyNotFoundException at first use.
        node.RequireStats("stats", StatType.Damage, StatType.CritChance, StatType.Leadership, StatType.Luck);
        node.RequireStats("battleStats", StatType.Damage);
        _upgradableStats = node.StatTable("stats", (type, entry) => new PlayerUpgradableStat(type, entry));
        _perks = node.StatTable("perks", (type, entry) => new PerkData(type, entry));
        UpgradableStatsMap = _upgradableStats.ToDictionary(stat => stat.Type);
        PerksMap = _perks.ToDictionary(perk => perk.Type);
        BattleStatMap = node.StatTable("battleStats", BattleStat.Read).ToDictionary(stat => stat.Type);

        PlayerUpgradeCostData = new PlayerUpgradeCostData(PlayerUpgradeSerializedData.Read(node["upgradeCosts"]));
        _perkUnlockChance = node.Float("perkChance");
        _perkUnlockHardCurrencyChance = node.Float("perkChanceForGems");
        _rarityChances = ReadRarityChances(node["rarityChances"]);
    }

    public static string Folder => "config";

    public string Id { get; }

    public string PlayerName { get; }

    public Sprite Sprite { get; }

    public float AttackAnimationTime { get; }

    public float ManualAttackAnimationTime { get; }

    public float AttackCoolDownTime { get; }

    public float StunDuration { get; }

    public float CritMultiplier { get; }

    public float StartExp { get; }

    public float ExpCoeff { get; }

    /// <summary>The weight of the hero's card in the level-up draw.</summary>
    public int UpgradePerExpChance { get; }

    public List<PassiveConfig> Passives { get; }

    public IReadOnlyList<IUpgradeView> UpgradableStats => _upgradableStats;

    public IReadOnlyList<IUpgradeView> Perks => _perks;

    public IReadOnlyDictionary<StatType, PlayerUpgradableStat> UpgradableStatsMap { get; }

    public IReadOnlyDictionary<StatType, PerkData> PerksMap { get; }

    public IReadOnlyDictionary<StatType, BattleStat> BattleStatMap { get; }

    /// <summary>A new list of the unlocked skills, in the order of their perks.</summary>
    public List<SkillData> Skills =>
        [.. _perks.Where(perk => perk.IsUnlocked).Select(perk => perk.Skill).OfType<SkillData>()];

    /// <summary>How many cats may be in the Pride at once.</summary>
    public int MaxGangSize => (int)UpgradableStatsMap[StatType.Leadership].CompletedCycleCount + 1;

    /// <summary>The running game's hero.</summary>
    public static PlayerConfig Load() => ContentLibrary.Current.Load<PlayerConfig>("hero");

    public static PlayerConfig Read(ContentNode node) => new(node);

    /// <summary>
    /// The type must be in the stats table, or the lookup throws. The sum holds the saved stat and
    /// the item bonus but no perk, so a saved Damage of 20 with a bonus of 5 gives 25, and a caller
    /// that wants the Damage perk adds it itself.
    /// </summary>
    public float GetStatValue(StatType type) => GetPureStatValue(type) + GetBonusValue(type);

    public float GetPureStatValue(StatType type) => UpgradableStatsMap[type].Value;

    public float GetBonusValue(StatType type) => _itemsCatalog.GetBonusValue(type);

    public float GetBonusWeapon(StatType type) => _itemsCatalog.GetBonusWeapon(type);

    public float GetBonusHelmet(StatType type) => _itemsCatalog.GetBonusHelmet(type);

    public float GetBonusArmor(StatType type) => _itemsCatalog.GetBonusArmor(type);

    /// <summary>
    /// Returns the perk's value without checking IsUnlocked here, and throws KeyNotFoundException
    /// for a type that the perks table leaves out, as the load checks cover the two stat tables
    /// alone.
    /// </summary>
    public float GetPerkValue(StatType type) => PerksMap[type].Value;

    public bool IsPerkUnlocked(StatType type) => PerksMap[type].IsUnlocked;

    public int CheckForPlayerGetPerks() => _perks.Count(perk => perk.IsUnlocked);

    public float GetAdditionalDamageAtBattle(int level) => BattleStatMap[StatType.Damage].AdditionalValue(level);

    /// <summary>
    /// Adds 0.01 to the content's base chance for each completed cycle of Luck, then holds the sum
    /// between 0 and 0.5. A base of 0.05 with 3 cycles gives 0.08, while 60 cycles would give 0.65
    /// and are held at 0.5. Item bonuses to Luck have no part in it.
    /// </summary>
    public float GetLuckyChance()
    {
        var earned = LuckyChancePerCycle * UpgradableStatsMap[StatType.Luck].CompletedCycleCount;
        return Math.Clamp(_luckyChance + earned, 0f, MaxLuckyChance);
    }
}
