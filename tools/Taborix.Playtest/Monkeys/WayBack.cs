using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Game.Core;

namespace Taborix.Playtest.Monkeys;

/// <summary>Looks for the way to the menu's map from wherever the game is, by touch alone and without a restart.</summary>
public static class WayBack
{
    public const string Settings = "Settings";

    // Long enough to sit through the comic and a first battle, which cannot be left.
    private const float PatienceSeconds = 900f;
    private const float StepSeconds = 0.5f;
    private const int StepsPerGuess = 4;

    /// <summary>The buttons that lead towards the map, the surest first.</summary>
    private static readonly string[] Exits =
        ["Exit", "Leave", "Skip", "Continue", "Cancel", "Close", "Back", "Done", "Map tab"];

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
        var exit = Exits.Concat(tester.Resolve<GameCore>().IsInGameplay ? [Settings] : [])
            .Select(name => buttons.FindLast(button => button.Name == name))
            .FirstOrDefault(button => button is not null);
        if (exit is not null && !isGuess)
        {
            monkey.Tap(exit);
        }
        else if (buttons.Count > 0 && !isGuess)
        {
            monkey.TapButton();
        }
        else if (tester.Stage.Root.FindBelow<Cutout>() is { IsActive: true } lesson)
        {
            tester.Tap(lesson.Hole.ScreenCenter);
        }
        else
        {
            monkey.TapAnywhere();
        }
    }

    private static List<Widget> Buttons(Tester tester) => [.. tester.Stage.Interface.TappableWidgets()];
}
