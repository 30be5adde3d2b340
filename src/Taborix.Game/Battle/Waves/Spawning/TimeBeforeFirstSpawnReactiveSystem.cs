/*
 * Shows the countdown to the first wave, then requests the step that starts it and brings in the
 * battle panels. The time left lives on the spawner entity, where InitEnemySpawnerSystem puts it.
 * Later waves are timed by WaveDelayTimerReactiveSystem.
 */
using Taborix.Game.UI.Battle;
using Tutorial;

namespace WaveManager;

/// <summary>Counts down to the first wave.</summary>
public sealed class TimeBeforeFirstSpawnReactiveSystem(
    Contexts contexts,
    TimeBeforeFirstSpawnView view,
    HudMediator hud,
    TutorialManager tutorial)
    : CountdownReactiveSystem(contexts, GameMatcher.TimeBeforeFirstSpawn)
{
    protected override float SecondsLeft(GameEntity spawner) => spawner.timeBeforeFirstSpawn.value;

    protected override void Continue(GameEntity spawner, float seconds)
    {
        // Rounds to the nearest second, with halves going to the even number: 2.6 shows 3, but 2.5
        // shows 2.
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
        // The panels are handed over as a callback to Hide, while the spawn request below does not
        // wait for them.
        view.Hide(ShowSkillPanel);
        Game.RequestSpawnStep(startsWave: true);
        spawner.RemoveTimeBeforeFirstSpawn();
    }

    private void ShowSkillPanel()
    {
        if (tutorial.IsBlockSkillPanel)
        {
            hud.SkillPanel.ActivateDisableCanvas();
        }

        // Until the first tutorial has ended, both buttons appear in their disabled form.
        if (tutorial.IsFirstTutorialEnded)
        {
            hud.SelectorPanel.ShowButtonSelector(needBounce: false);
            hud.CreativeButtonView.ShowEnterCanvas(needBounce: false);
        }
        else
        {
            hud.SelectorPanel.ShowDisableButtonSelector();
            hud.CreativeButtonView.ShowDisableCanvas();
        }

        hud.SkillPanel.ShowSkillPanel();
        hud.DamageProgressView.Show();
    }
}
