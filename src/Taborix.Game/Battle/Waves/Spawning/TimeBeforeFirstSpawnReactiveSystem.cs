using Taborix.Game.UI.Battle;

namespace WaveManager;

/// <summary>Counts down to the first wave.</summary>
public sealed class TimeBeforeFirstSpawnReactiveSystem(
    Contexts contexts,
    TimeBeforeFirstSpawnView view,
    HudMediator hud)
    : CountdownReactiveSystem(contexts, GameMatcher.TimeBeforeFirstSpawn)
{
    protected override float SecondsLeft(GameEntity spawner) => spawner.timeBeforeFirstSpawn.value;

    protected override void Continue(GameEntity spawner, float seconds)
    {
        var shown = (int)MathF.Round(seconds);
        if (view.IsShown)
        {
            view.SetTime(shown);
        }
        else
        {
            view.Show(shown);
        }

        spawner.ReplaceTimeBeforeFirstSpawn(seconds);
    }

    protected override void Elapse(GameEntity spawner)
    {
        view.Hide(ShowSkillPanel);
        Game.RequestSpawnStep(startsWave: true);
        spawner.RemoveTimeBeforeFirstSpawn();
    }

    private void ShowSkillPanel()
    {
        hud.SelectorPanel.ShowButtonSelector(needBounce: false);
        hud.CreativeButtonView.ShowEnterCanvas(needBounce: false);
        hud.SkillPanel.ShowSkillPanel();
        hud.DamageProgressView.Show();
    }
}
