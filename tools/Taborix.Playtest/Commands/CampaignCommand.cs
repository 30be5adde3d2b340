using System.CommandLine;
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.Core;
using Taborix.Game.Entities;
using Taborix.Playtest.Bots;

namespace Taborix.Playtest.Commands;

/// <summary>Lets the bot play from the first launch, and tells how each battle went.</summary>
internal static class CampaignCommand
{
    private const int BattlesADay = 10;
    private const float LongestBattleSeconds = 3600f;
    private const float LongestBreakSeconds = 1800f;

    public static Command Create()
    {
        var wins = new Option<int>("--wins") { Description = "Stop after so many wins", DefaultValueFactory = _ => 5 };
        var battles = new Option<int>("--battles") { Description = "Give up after so many", DefaultValueFactory = _ => 120 };
        return new Command("campaign", "Have a bot play the game from the start") { wins, battles }.Playing(
            (arguments, settings) =>
            {
                using var tester = new Tester(settings, Console.Error);
                var bot = new Bot(tester);
                var tries = new List<int> { 0 };
                try
                {
                    while (tries.Count <= arguments.GetValue(wins) && tries.Sum() < arguments.GetValue(battles))
                    {
                        tries[^1]++;
                        if (PlayBattle(tester, bot, tries.Sum()))
                        {
                            tries.Add(0);
                        }
                    }
                }
                catch (PlaytestException error)
                {
                    tester.Report(error.Message);
                }

                Console.WriteLine(
                    $"wins={tries.Count - 1} battles={tries.Sum()} tries={string.Join(',', tries.SkipLast(1))} "
                    + $"hours={tester.SecondsPlayed / 3600:0.0} errors={tester.Errors.Count}");
                return tries.Count > arguments.GetValue(wins) && tester.Errors.Count == 0;
            });
    }

    private static bool PlayBattle(Tester tester, Bot bot, int number)
    {
        Require(bot.PlayUntil(() => tester.Resolve<GameCore>().IsInGameplay, LongestBreakSeconds), "started");
        var level = tester.Resolve<LevelPresenter>().CurrentLevelData;
        var (start, wave, isWon) = (tester.SecondsPlayed, 0, false);
        Require(bot.PlayUntil(IsOver, LongestBattleSeconds), "ended");
        var cats = tester.Resolve<SessionWeaponCatalog>().AllSessionWeapons.Where(cat => cat.UnlockState != UnlockState.Locked);
        Console.WriteLine(
            $"battle={number} level=\"{level.LevelName}\" wave={wave} won={isWon} "
            + $"minutes={(tester.SecondsPlayed - start) / 60:0.0} "
            + $"coins={tester.Resolve<LootService>().GetResourceCount(ResourceType.Soft)} "
            + $"cats={string.Join(',', cats.Select(cat => cat.Level + 1))} "
            + $"items={tester.Resolve<ItemsCatalog>().Items.Count(item => item.UnlockState != UnlockState.Locked)} "
            + $"memory_mb={GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0}");
        if (number % BattlesADay == 0)
        {
            tester.MoveClock(TimeSpan.FromDays(1));
        }

        return isWon;

        bool IsOver()
        {
            if (!tester.Resolve<GameCore>().IsInGameplay)
            {
                return true;
            }

            wave = level.CurrentWaveInLocation;
            isWon |= Contexts.sharedInstance.game.RequirePlayer().isPlayerWin;
            return false;
        }

        void Require(bool hasHappened, string what)
        {
            if (!hasHappened)
            {
                throw new PlaytestException($"battle {number} never {what}. On the screen:\n{tester.Look()}");
            }
        }
    }
}
