using Player;
using Player.Configs;
using Taborix.Engine.Audio;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace UI.Skills.SkillButtons.SkillConfig;

/// <summary>The timings, numbers, pictures and sounds of one of the hero's skills.</summary>
public sealed class SkillData(ContentNode node) : IContentAsset<SkillData>
{
    private readonly Dictionary<StatType, float> _stats =
        node.StatTable("stats", SimpleStat.Read).ToDictionary(stat => stat.StatType, stat => stat.Value);

    public static string Folder => "config/skills";

    public SkillType SkillType { get; } = node.Enum<SkillType>("type");

    /// <summary>Seconds that a use lasts, before the hero's perks.</summary>
    public float UsageDuration { get; } = node.Float("usageDuration");

    /// <summary>Seconds until the next use, before the hero's perks.</summary>
    public float RechargeDuration { get; } = node.Float("rechargeDuration");

    public Sprite ActiveSprite { get; } = node.Sprite("activeSprite");

    /// <summary>The picture that empties during a use and fills during the recharge.</summary>
    public Sprite UsageSprite { get; } = node.Sprite("usageSprite");

    /// <summary>The picture that dims the button during the recharge.</summary>
    public Sprite InactiveSprite { get; } = node.Sprite("inactiveSprite");

    /// <summary>Played when the finger comes down to aim the skill.</summary>
    public SoundClip? StartBup { get; } = node.Optional("startSound")?.AsAsset<SoundClip>();

    /// <summary>Looped for as long as the finger stays down.</summary>
    public SoundClip? LoopSkillWork { get; } = node.Optional("loopSound")?.AsAsset<SoundClip>();

    public Template<SkillView> Template { get; } = node.Enum<SkillType>("type") == SkillType.RaysFromEyes
        ? RaysFromEyesView.ReadTemplate(node["view"])
        : TimeStopView.ReadTemplate(node["view"]);

    /// <summary>The view on the hero of the current battle.</summary>
    public SkillView View { get; set; } = null!;

    public static SkillData Read(ContentNode node) => new(node);

    /// <summary>The stat's value, or 0 when the skill has no such stat.</summary>
    public float GetStatValue(StatType type) => _stats.GetValueOrDefault(type);
}
