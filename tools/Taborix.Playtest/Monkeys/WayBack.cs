using Taborix.Engine.UI;
using Taborix.Game.Core;
using Taborix.Playtest.Bots;
using Tutorial;

namespace Taborix.Playtest.Monkeys;

/// <summary>
/// Looks for the way to the menu's map from wherever the game is, by touch alone and without a restart.
/// </summary>
public static class WayBack
{
    private const string Settings = "Settings";

    // Long enough to sit through the comic, the first battle and the lessons after it.
    private const float PatienceSeconds = 900f;
    private const float StepSeconds = 0.5f;
    private const int StepsPerGuess = 4;

    /// <summary>The buttons that lead towards the map, the surest first.</summary>
    private static readonly string[] Exits = ["Skip", "Continue", "Cancel", "Close", "Back", "Done", "Map tab"];

    public static IReadOnlyList<string> BattleExits { get; } = ["Exit", "Leave"];

    /// <summary>Returns whether the map came to lie open, with nothing over it.</summary>
    public static bool Find(Tester tester, Monkey monkey)
    {
        var deadline = tester.SecondsPlayed + PatienceSeconds;
        for (var step = 1; tester.SecondsPlayed < deadline; step++)
        {
            // A window that is about to open over the map has the time to do so.
            var wasOnMap = IsOnMap(tester);
            tester.Wait(StepSeconds);
            if (!IsOnMap(tester))
            {
                TakeStep(tester, monkey, isGuess: step % StepsPerGuess == 0);
            }
            else if (wasOnMap)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsOnMap(Tester tester) =>
        tester.Sees("Map page") && Buttons(tester).Count(button => button.Name is Settings or "Shop tab") == 2;

    private static void TakeStep(Tester tester, Monkey monkey, bool isGuess)
    {
        var buttons = Buttons(tester);
        var exit = (MayLeaveBattle(tester) ? [.. BattleExits, .. Exits, Settings] : Exits)
            .Select(name => buttons.FindLast(button => button.Name == name))
            .FirstOrDefault(button => button is not null);
        if (isGuess)
        {
            monkey.TapAnywhere();
        }
        else if (exit is not null)
        {
            monkey.Tap(exit);
        }
        else if (!new Fingers(tester).TryFollowHand())
        {
            monkey.TapButton();
        }
    }

    // Whoever leaves the first lesson is led straight back into it.
    private static bool MayLeaveBattle(Tester tester) =>
        tester.Resolve<GameCore>().IsInGameplay && tester.Resolve<TutorialManager>().IsFirstTutorialEnded;

    private static List<Widget> Buttons(Tester tester) => [.. tester.Stage.Interface.TappableWidgets()];
}
