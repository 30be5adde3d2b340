using _Tools.PersistentValues;
using Taborix.Game.Core;

namespace Taborix.Playtest.Bots;

/// <summary>A new player, who fights as the bot does but in the menu goes only where the lessons lead.</summary>
public sealed class Pupil(Tester tester)
{
    private static readonly string[] BattleLessons =
        ["TutorialStepOne", "TutorialHelperRayFromEyesLaser", "TutorialHelperBuyPassive"];

    private static readonly (string Lesson, string Tab)[] MenuLessons =
        [("TutorialHelperLootBoxOpenBow", "Shop tab"), ("TutorialHelperBuyPerks", "Skills tab")];

    private readonly Fingers _fingers = new(tester);

    public static bool KnowsBattle => BattleLessons.All(HasLearnt);

    public static bool KnowsEverything =>
        KnowsBattle && HasLearnt("TutorialStepTwo") && MenuLessons.All(page => HasLearnt(page.Lesson));

    /// <summary>Whether he leaves a battle once it has nothing more to teach.</summary>
    public bool IsImpatient { get; set; } = true;

    public static bool HasLearnt(string lesson) => new BoolDataValueSavable(lesson).Value;

    /// <summary>Plays until the condition holds, which is tested between moves.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 1200f)
    {
        var end = tester.SecondsPlayed + seconds;
        for (tester.Frame(); !condition(); Act())
        {
            if (tester.SecondsPlayed > end)
            {
                throw new PlaytestException($"the pupil is stuck. On the screen:\n{tester.Look()}");
            }
        }
    }

    public bool TryLeaveBattle() =>
        _fingers.TryOpen("Settings") && _fingers.TryOpen("Leave") && _fingers.TryOpen("Exit");

    private void Act()
    {
        if (_fingers.TryTap([.. Bot.OnwardButtons, "Close"]) || _fingers.TryFollowHand())
        {
            return;
        }

        if (tester.Resolve<GameCore>() is not { IsInGameplay: true, Level: { } level })
        {
            VisitNextPage();
        }
        else if (Contexts.sharedInstance.game.playerEntity is { isActiveTutorialStep.isActive: true })
        {
            // A touch before the hand has appeared would skip the lesson in dragging.
            tester.Wait(Fingers.BeatSeconds);
        }
        else if (!IsImpatient || !KnowsBattle || !TryLeaveBattle())
        {
            new Fighter(tester, _fingers).Act(level);
        }
    }

    private void VisitNextPage()
    {
        var tab = MenuLessons.FirstOrDefault(page => !HasLearnt(page.Lesson)).Tab;
        if (!_fingers.TryTap(tab is null ? ["PLAY", "Map tab"] : [tab]))
        {
            tester.Wait(Fingers.BeatSeconds);
        }
    }
}
