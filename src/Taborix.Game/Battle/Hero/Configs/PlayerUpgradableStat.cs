/*
 * Works out a stat's value from its saved level whenever it is asked, so the level is all that is
 * stored and Value, LevelView and the cycle count follow TryAddLevel at once.
 */
using _Tools.PersistentValues;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace Player.Configs;

/// <summary>One of the hero's lasting stats: a saved level, and a value that grows with it.</summary>
public sealed class PlayerUpgradableStat(StatType type, ContentNode node) : IUpgradeView
{
    private readonly float _startValue = node.Float("start");
    private readonly BattleStat _growth = BattleStat.Read(type, node);
    /// <summary>
    /// Levels count from 0, so 10 levels end at 9; a count of 0 still leaves level 0.
    /// </summary>
    private readonly int _lastLevel = Math.Max(node.Int("levels") - 1, 0);
    private readonly IntDataValueSavable _statLevel = new($"PlayerStatSaveKey{type}");

    public StatType Type => type;

    public string Name { get; } = node.Text("name");

    public string Description { get; } = node.Text("description");

    public Sprite Sprite { get; } = node.Sprite("icon");

    public Sprite DisabledSprite => Sprite;

    public RareType Rarity => RareType.Normal;

    public UpgradeType UpgradeType => UpgradeType.Stat;

    public bool IsUnlocked { get; set; } = true;

    public int Level
    {
        // Clamped on reading, so a saved level beyond a shortened table counts as the last one.
        get => Math.Clamp(_statLevel.Value, 0, _lastLevel);
        set => _statLevel.SetAndSave(value);
    }

    public int LevelView => Level + 1;

    public float Value => ValueAt(Level);

    public float PreviousValue => ValueAt(Level - 1);

    public float CompletedCycleCount => CyclesAt(Level);

    public bool CanBeUpgraded => Level < _lastLevel;

    public bool TryAddLevel()
    {
        if (!CanBeUpgraded)
        {
            return false;
        }

        Level++;
        return true;
    }

    /// <summary>
    /// With a start of 10, 2 per level and 3 per cycle of 5 levels, level 7 gives 14 + 10 + 3 = 27.
    /// </summary>
    private float ValueAt(int level) =>
        _growth.CoeffByLevel * level + _startValue + CyclesAt(level) * _growth.CoeffByCycle;

    /// <summary>
    /// A cycle size below 1 means no cycles, which also avoids dividing by zero.
    /// </summary>
    private int CyclesAt(int level) => _growth.CycleSize >= 1 ? level / _growth.CycleSize : 0;
}
