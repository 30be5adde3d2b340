/*
 * Holds one passive's fixed settings, read from content, next to the progress made in the current
 * battle: its level, its owner's level and whether it is free. The price and both limit checks are
 * worked out from that progress on each read, so nothing has to be refreshed after a change.
 * Because the progress lives in the config object itself, ResetLevel has to run before the object
 * serves another battle.
 */
using MoneyHandler;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace Player.Configs;

/// <summary>A passive's price, numbers and texts, and how far it has been bought in the current battle.</summary>
public sealed class PassiveConfig(ContentNode node) : IContentAsset<PassiveConfig>, IPassiveConfig
{
    private readonly int _maxLevel = node.Int("maxLevel", 1);
    private readonly float _startCost = node.Float("startCost");
    private readonly float _costCoeff = node.Float("costCoeff", 1f);
    private int _affectedEntityUpgradeLevel;
    private bool _isFree;

    public event Action? OnLevelUpgraded;

    public static string Folder => "config/passives";

    public PassiveType Type { get; } = node.Enum<PassiveType>("type");

    public Sprite Sprite { get; } = node.Sprite("sprite");

    public string Name { get; } = node.Text("name");

    public string HeaderName { get; } = node.Text("header");

    public string Description { get; } = node.Text("description");

    public ResourceType ResourceToSubtract { get; } = node.Enum<ResourceType>("currency", ResourceType.Skulls);

    public int TargetUpgradeLevelToUnlockPassive { get; } = node.Int("unlockLevel");

    /// <summary>
    /// ToDictionary throws on a repeated key, so a stat may be listed only once for a passive.
    /// </summary>
    public IReadOnlyDictionary<StatType, float> StatsMap { get; } =
        node.StatTable("stats", SimpleStat.Read).ToDictionary(stat => stat.StatType, stat => stat.Value);

    public int Level { get; private set; }

    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 12.5 becomes 12 and 13.5 becomes 14.
    /// </summary>
    public int Cost => _isFree ? 0 : (int)MathF.Round(Helper.GeometricProgression(_startCost, _costCoeff, Level));

    public bool AtMaxLevel => Level >= _maxLevel;

    public bool AffectedEntityReachTargetLevel => _affectedEntityUpgradeLevel >= TargetUpgradeLevelToUnlockPassive;

    public static PassiveConfig Read(ContentNode node) => new(node);

    /// <summary>
    /// Throws when the passive lacks the stat; ask HaveStat first if it is optional.
    /// </summary>
    public float GetStat(StatType type) => StatsMap[type];

    public bool HaveStat(StatType type) => StatsMap.ContainsKey(type);

    public void ResetLevel()
    {
        Level = 0;
        _affectedEntityUpgradeLevel = 0;
        _isFree = false;
    }

    public void SetAffectedEntityLevel(int level)
    {
        _affectedEntityUpgradeLevel = level;
        OnLevelUpgraded?.Invoke();
    }

    /// <summary>
    /// Only the maximum is tested here, not the price or the unlock level. The level rises before
    /// the event, so listeners already read the new Level and Cost.
    /// </summary>
    public bool TryUpgradeLevel()
    {
        if (AtMaxLevel)
        {
            return false;
        }

        Level++;
        OnLevelUpgraded?.Invoke();
        return true;
    }

    public void SetFree() => _isFree = true;
}
