using UI.Skills.SkillButtons.SkillConfig;

namespace Taborix.Game.UI.Battle;

/// <summary>The row of skill buttons, of which the first serves the hero's first skill and so on.</summary>
public sealed class SkillPanel(CanvasGroup panelCanvas, List<SkillElement> skillElements) : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    public void AddSkills(IReadOnlyList<SkillData> skills)
    {
        ActivateDisableCanvas();
        foreach (var (index, skill) in skills.Index())
        {
            skillElements[index].Init(skill);
        }
    }

    public void ShowSkillPanel() => panelCanvas.Show(FadeSeconds);

    public void HideSkillPanel() => panelCanvas.Hide(FadeSeconds);

    /// <summary>Gives every button its locked look.</summary>
    public void ActivateDisableCanvas()
    {
        foreach (var element in skillElements)
        {
            element.DisableAllCanvas();
            element.ActivateDisable();
        }
    }

    /// <summary>Gives every button that has a skill its live look.</summary>
    public void ActivateSkill() => skillElements.ForEach(element => element.ActivateShow());

    public SkillElement? GetSkillElement(SkillType type) =>
        skillElements.Find(element => element.SkillData?.SkillType == type);
}
