using System.CommandLine;
using Taborix.Playtest.Bots;

namespace Taborix.Playtest.Commands;

/// <summary>Lets the bot play from the first launch, and tells how each battle went.</summary>
internal static class CampaignCommand
{
    private const int Locations = 5;
    private const int MostBattles = 120;

    /// <summary>Time enough for the menu to come after a battle.</summary>
    private const float MenuSeconds = 1f;

    public static Command Create()
    {
        var wins = new Option<int>("--wins") { DefaultValueFactory = _ => Locations };
        var command =
            new Command("campaign", "Have a bot play from the start until so many locations are won") { wins };
        return command.Playing((arguments, settings) => Play(settings, arguments.GetValue(wins)));
    }

    private static bool Play(PlaytestSettings settings, int wins)
    {
        using var tester = new Tester(settings, Console.Error);
        var campaign = new Campaign(tester);
        try
        {
            while (campaign.Wins < wins && campaign.Battles.Count < MostBattles)
            {
                var battle = campaign.PlayBattle();

                // The game draws every frame, and hands back what a level held in the frames after it has gone.
                if (settings.Window is not null)
                {
                    tester.Wait(MenuSeconds);
                    tester.Draw();
                    tester.Draw();
                }

                var heap = GC.GetTotalMemory(forceFullCollection: true);
                Console.WriteLine($"{battle} heap_mb={heap / 1e6:0.0} process_mb={Environment.WorkingSet / 1e6:0}");
            }
        }
        catch (PlaytestException error)
        {
            tester.Report(error.Message);
        }

        var battles = campaign.Battles;
        Console.WriteLine(
            $"won={campaign.Wins} battles={battles.Count} "
            + $"first_defeat_wave={battles.FirstOrDefault(battle => !battle.IsWon)?.Wave ?? 0} "
            + $"first_win_battle={battles.FirstOrDefault(battle => battle.IsWon)?.Number ?? 0} "
            + $"errors={tester.Errors.Count}");
        return campaign.Wins == wins && tester.Errors.Count == 0;
    }
}
