/*
 * Drives one long-lived bot through battles and keeps a record of each. A battle is two waits:
 * until gameplay starts, then until it ends, and either one throws if it takes too long. The
 * second wait's condition also samples the battle while it runs, and the record is built from the
 * last samples. The number of records gives both the battle's number and the moment to move the
 * clock.
 */
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.Core;
using Taborix.Game.Entities;

namespace Taborix.Playtest.Bots;

/// <summary>The bot's battles, one after another, on a clock that moves a day on after every ten.</summary>
public sealed class Campaign(Tester tester)
{
    private const int BattlesADay = 10;
    private const float LongestBattleSeconds = 3600f;
    private const float LongestBreakSeconds = 1800f;

    private readonly Bot _bot = new(tester);
    private readonly List<BattleRecord> _battles = [];

    public IReadOnlyList<BattleRecord> Battles => _battles;

    public int Wins => _battles.Count(battle => battle.IsWon);

    private bool IsInBattle => tester.Resolve<GameCore>().IsInGameplay;

    /// <summary>Prepares for the next battle in the menu, and plays it until the menu is on its way again.</summary>
    public BattleRecord PlayBattle()
    {
        PlayUntil(() => IsInBattle, LongestBreakSeconds, "started");
        var level = tester.Resolve<LevelPresenter>().CurrentLevelData;
        // The start is read once gameplay has begun, so time spent in the menu is not counted in
        // the minutes.
        var (start, wave, isWon) = (tester.SecondsPlayed, 0, false);
        PlayUntil(IsOver, LongestBattleSeconds, "ended");

        var cats = tester.Resolve<SessionWeaponCatalog>().AllSessionWeapons;
        _battles.Add(new BattleRecord(
            _battles.Count + 1,
            level.LevelName,
            wave,
            isWon,
            (tester.SecondsPlayed - start) / TimeSpan.SecondsPerMinute,
            [.. cats.Where(cat => cat.UnlockState != UnlockState.Locked).Select(cat => cat.Level + 1)],
            tester.Resolve<ItemsCatalog>().Items.Count(item => item.UnlockState != UnlockState.Locked)));
        // The new record is already counted here, so the clock moves after battles 10, 20 and so
        // on.
        if (_battles.Count % BattlesADay == 0)
        {
            tester.MoveClock(TimeSpan.FromDays(1));
        }

        return _battles[^1];

        bool IsOver()
        {
            if (IsInBattle)
            {
                // This runs after each of the bot's moves, and the last wave seen stays in place
                // when gameplay ends. The win is latched, so a later false cannot undo it.
                wave = level.CurrentWaveInLocation;
                isWon |= Contexts.sharedInstance.game.HasWinTimerRunOut();
            }

            return !IsInBattle;
        }
    }

    private void PlayUntil(Func<bool> condition, float seconds, string what)
    {
        if (!_bot.PlayUntil(condition, seconds))
        {
            // The battle under way is not yet recorded, hence the count plus one.
            throw new PlaytestException($"battle {_battles.Count + 1} never {what}. On the screen:\n{tester.Look()}");
        }
    }
}
