using Player.Configs;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>What a perk slot of the wheel shows and says about itself.</summary>
public sealed record PerkSlot(string Name, string Description, Sprite Sprite) : IUpgradeView
{
    public StatType Type => default;

    public Sprite DisabledSprite => Sprite;

    public RareType Rarity => RareType.Normal;

    public UpgradeType UpgradeType => UpgradeType.Perk;

    public int LevelView => 1;

    public float Value => 0f;

    public float PreviousValue => 0f;

    public bool IsUnlocked { get; set; } = true;
}
