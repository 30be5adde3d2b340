using UI.ChestUI.ChestConfig;

namespace LevelRewards.Components;

/// <summary>How many extra rewards the boss drops, and what they are drawn from.</summary>
[Game]
public sealed class RewardListComponent : IComponent
{
    public float chance;
    public int count;
    public List<RewardChance> rewards;
}
