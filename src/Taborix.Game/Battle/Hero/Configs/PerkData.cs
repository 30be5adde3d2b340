using _Tools.PersistentValues;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using UI.Skills.SkillButtons.SkillConfig;

namespace Player.Configs;

/// <summary>A bonus or a skill that the hero unlocks once and keeps.</summary>
public sealed class PerkData(StatType type, ContentNode node) : IUpgradeView
{
    private readonly float _value = node.Has("skill") ? 0f : node.Float("value");
    private readonly float _valueIfPerkLocked = node.Has("skill") ? 0f : node.Float("lockedValue");
    private readonly BoolDataValueSavable _isUnlocked = new($"PerkSaveKey{type}");

    public StatType Type => type;

    public RareType Rarity { get; } = node.Enum<RareType>("rarity");

    public string Name { get; } = node.Text("name");

    public string Description { get; } = node.Text("description");

    public Sprite Sprite { get; } = node.Sprite("sprite");

    /// <summary>The picture while locked: the usual one, for the tile to grey, unless the perk has another.</summary>
    public Sprite DisabledSprite { get; } = (node.Optional("disabledSprite") ?? node["sprite"]).AsSprite();

    public SkillData? Skill { get; } = node.Optional("skill")?.AsAsset<SkillData>();

    public bool IsSkill => Skill is not null;

    public UpgradeType UpgradeType => IsSkill ? UpgradeType.Skill : UpgradeType.Perk;

    public int LevelView => 1;

    public float Value => IsUnlocked ? _value : _valueIfPerkLocked;

    public float PreviousValue => _valueIfPerkLocked;

    public bool IsUnlocked
    {
        get => _isUnlocked.Value;
        set => _isUnlocked.SetAndSave(value);
    }
}
