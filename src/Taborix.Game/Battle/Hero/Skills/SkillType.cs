namespace UI.Skills.SkillButtons.SkillConfig;

/// <summary>The hero's active skills.</summary>
public enum SkillType
{
    RaysFromEyes = 1,
    BulletTime = 2,
}
