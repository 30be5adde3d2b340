/*
 * Shows attack speed as a multiple of the speed the hero had when Init ran. Init must therefore
 * come before Refresh, which does nothing while there is no player entity.
 */
using System.Globalization;
using Player.Configs;

namespace Taborix.Game.UI.Battle;

/// <summary>The line under the hero's passive: its level, his speed against that at the start, the next gain.</summary>
public sealed class AttackSpeedReadout(Label currentLevel, Label stats, Label addedStats)
{
    private const double SmallestShownGain = 0.01;

    private double _initialAttackCount;

    public Label AddedStats => addedStats;

    private static GameContext Game => Contexts.sharedInstance.game;

    public void Init() => _initialAttackCount = AttacksPerSecond(Game.RequirePlayer());

    public void Refresh(IPassiveConfig passive)
    {
        if (Game.playerEntity is not { } hero)
        {
            return;
        }

        // If an attack took 1 second at the start and takes 0.8 now, speed is 1.25. An
        // attackAddedValue of 0.64 is read as the time of one attack, so gain is 1.5625 - 1.25 and
        // shows as "+0.31".
        var speed = Math.Round(AttacksPerSecond(hero) / _initialAttackCount, 2);
        var gain = (1.0 / hero.attackAddedValue.value / _initialAttackCount) - speed;
        currentLevel.Text = passive.Level > 0 ? $"LvL.{passive.Level}" : "";
        stats.Text = passive.Level > 0 ? $"Speed {Format(speed)}" : "";
        addedStats.Text = gain > SmallestShownGain && !passive.AtMaxLevel ? $"+{Format(gain)}" : "";
    }

    private static double AttacksPerSecond(GameEntity hero) =>
        1.0 / (hero.attackAnimationTime.value + hero.attackCooldownTime.value);

    private static string Format(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
