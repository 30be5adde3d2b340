/*
 * Takes a new player through the lessons with a pupil that follows the game's pointing hand, and
 * checks that no habit, early exit or restart leaves the player stuck. Most tests bring the game
 * to a chosen moment with PlayUntil, disturb it there, and hand over to FinishTutorial, which
 * plays on until everything is learnt. Conditions passed to PlayUntil may also act, as
 * TryLeaveBattle and the habits do. The pupil and the tests share one tester, so a tap or restart
 * by either changes what the other meets next.
 */
using Player.Configs;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Game.Core;
using Taborix.Playtest;
using Taborix.Playtest.Bots;
using Taborix.Tests.Support;
using Tutorial;
using UI.MainMenu.UnlockedScreens;

namespace Taborix.Tests.Playthroughs;

/// <summary>A new player's road from an empty save to the end of the last lesson.</summary>
public sealed class TutorialPlaythroughs : Playthrough
{
    private const int LastWave = 30;
    private const float SecondsBetweenBreaks = 3f;
    private const float BreakSeconds = 60f;
    private const float IdleFrameSeconds = 0.25f;

    /// <summary>The gear, a currency counter, the field or the weapon's slot, and both lower corners.</summary>
    private static readonly Vector2[] StrayPoints =
        [new(1000f, 1850f), new(300f, 1850f), new(170f, 1340f), new(90f, 100f), new(990f, 100f)];

    /// <summary>
    /// Gestures already acted on, by their start and end points. Without this memory a prompt that
    /// returns after a restart would bring on another restart, without end.
    /// </summary>
    private readonly HashSet<(Vector2, Vector2)> _promptsMet = [];
    private readonly Pupil _pupil;
    /// <summary>
    /// Starts at zero, so the first break comes at the first chance in a battle.
    /// </summary>
    private double _nextBreak;

    public TutorialPlaythroughs() => _pupil = new Pupil(Tester);

    public enum Habit
    {
        RestartsAtEveryPrompt,
        ClicksTwice,
        ClicksBesideTheTarget,
        TakesBreaks,
    }

    public enum Ending
    {
        Leaves,
        Loses,
        Wins,
    }

    public enum Moment
    {
        AtTheFirstKill,
        AfterTheFirstLesson,
        WhileLearningTheLaser,
    }

    private static GameContext Battle => Contexts.sharedInstance.game;

    /// <summary>
    /// Null while no wave manager exists; the property patterns below then simply do not match, so
    /// their conditions stay false.
    /// </summary>
    private static GameEntity? Waves => Battle.waveManagerEntity;

    private bool IsLaserHintShown => Resolve<TutorialUI>().InfinityHand.IsShown;

    private bool IsInBattle => Resolve<GameCore>().IsInGameplay;

    [Fact]
    public void FollowingTheHandReportsTheWholeFunnelInOrder()
    {
        string[] road =
        [
            "first_open", .. Steps("TN02"), "session_start", "TE2Add:TAN01", "Comix_Finished_Watching",
            .. Steps("TN03 TN04 TN05 TN06 TN02 GENF06 TN07 TN08 GENF02 TN09 TN10 TN11 GENF07 TN12 TN13"),
            .. Steps("TN17 TN18 TN19 TN20 TN21 TN22 TN23 TN24 TN25 TN26"), "Upgrade_SW_1",
            .. Steps("TN27 TH01 TH02"), "Get_Item_Bow", .. Steps("TH03 TH04 TH05 TH06 TH07 TH08 TH09"),
            "Get_Perk_ExpBonus", .. Steps("TH10 TH11"),
        ];

        // These come whenever the player's choices bring them about.
        string[][] sideRoads = [Steps("GENF03 TH12 TH14 TH15"), Steps("TN13 GENF07 TN16")];

        _pupil.IsImpatient = false;
        _pupil.PlayUntil(() => Pupil.KnowsBattle);

        // Whether a beginner outlasts the first boss is a matter of balance and luck.
        Skirmish.ShieldTheHero();

        // The shield is needed up to here: the wave must have gone past the boss's.
        _pupil.PlayUntil(() => Waves is { wave.value: > Skirmish.BossWave });
        _pupil.IsImpatient = true;
        FinishTutorial();

        AssertCountersAreTrue();
        foreach (var steps in sideRoads.Prepend(road))
        {
            // Counts how far along the expected steps the reported events have come; repeats and
            // early arrivals are passed over. With A, B, C expected and A, C, B reported, found
            // ends at 2 and the assertion names C as missing. Past the last step the lookup gives
            // null, which matches no name.
            var found = 0;
            foreach (var name in QuitAndReadMetrics(steps))
            {
                found += name == steps.ElementAtOrDefault(found) ? 1 : 0;
            }

            Assert.Empty(steps.Skip(found));
        }
    }

    /// <summary>
    /// Each habit becomes an action that FinishTutorial runs at every check of its end condition,
    /// between the pupil's moves.
    /// </summary>
    [Theory]
    [InlineData(Habit.RestartsAtEveryPrompt)]
    [InlineData(Habit.ClicksTwice)]
    [InlineData(Habit.ClicksBesideTheTarget)]
    [InlineData(Habit.TakesBreaks)]
    public void NoHabitGetsAPlayerStuck(Habit habit) => FinishTutorial(habit switch
    {
        Habit.RestartsAtEveryPrompt => () => AtNewPrompt(_ => Tester.Restart()),
        Habit.ClicksTwice => () => AtNewPrompt(DoubleClick),
        Habit.ClicksBesideTheTarget => () => AtNewPrompt(_ => Array.ForEach(StrayPoints, Tester.Tap)),
        _ => TakeBreak,
    });

    [Fact]
    public void EveryHandThatTapsPointsAtWhatTakesTheTapFromItsFirstFrame()
    {
        // The earliest tap comes in the frame after the hand; it meets the interface as the hand's frame left it.
        List<string> missed = [];
        var fingers = new Fingers(Tester);
        (Vector2 From, Vector2 To)? lastGesture = null;
        Tester.FrameTimed += _ =>
        {
            // Looks just at the first frame of a new gesture, and just at taps, whose start and
            // end are the same point; drags are left out.
            if (Fingers.ShownGesture is { } gesture && gesture != lastGesture && gesture.From == gesture.To)
            {
                // The topmost hit must lie within a widget that a finger can reach. A hit on
                // nothing counts as missed too.
                var hit = Tester.Stage.Interface.HitAt(gesture.From);
                if (!fingers.Reachable().Any(widget => hit?.IsWithin(widget) == true))
                {
                    missed.Add($"{hit?.Name ?? "nothing"} at {gesture.From}, {Tester.SecondsPlayed:0.00} s");
                }
            }

            // Must come after the comparison, or no gesture would ever look new.
            lastGesture = Fingers.ShownGesture;
        };

        // Leaving the first battle early has the menu point at the way back.
        _pupil.PlayUntil(() => Waves is { deathEnemyInWave.value: > 0 });
        _pupil.PlayUntil(_pupil.TryLeaveBattle);
        FinishTutorial();

        Assert.Empty(missed);
    }

    [Theory]
    [InlineData(Ending.Leaves, Moment.AtTheFirstKill)]
    [InlineData(Ending.Leaves, Moment.WhileLearningTheLaser)]
    [InlineData(Ending.Loses, Moment.AtTheFirstKill)]
    [InlineData(Ending.Loses, Moment.AfterTheFirstLesson)]
    [InlineData(Ending.Wins, Moment.AfterTheFirstLesson)]
    public void TheLessonsGoOnHoweverTheFirstBattleEnds(Ending ending, Moment moment)
    {
        if (ending == Ending.Wins)
        {
            // Except compares whole entries, key and value together, so this writes what the
            // champion has beyond the veteran and leaves out what both share.
            Tester.WriteSave(Saves.Champion.Except(Saves.Veteran));
        }

        _pupil.PlayUntil(() => moment switch
        {
            Moment.AtTheFirstKill => Waves is { deathEnemyInWave.value: > 0 },
            Moment.AfterTheFirstLesson => Pupil.HasLearnt("TutorialStepOne"),
            _ => IsLaserHintShown,
        });
        if (ending == Ending.Leaves)
        {
            _pupil.PlayUntil(_pupil.TryLeaveBattle);
        }
        else if (ending == Ending.Wins)
        {
            // Makes the next step land on the last wave: from wave 4 the step is 30 - 4 = 26.
            Waves!.ReplaceNextWaveStep(LastWave - Waves.wave.value);
        }
        else
        {
            Battle.RequirePlayer().ReplaceHealth(0f);
        }

        _pupil.IsImpatient = false;
        _pupil.PlayUntil(() => !IsInBattle);
        // Winning alone completes the level, while the first lesson counts as learnt unless the
        // battle ended at the first kill.
        Assert.Equal(ending == Ending.Wins, Resolve<GameCore>().AllLevels[0].IsCompleted);
        Assert.Equal(moment != Moment.AtTheFirstKill, Pupil.HasLearnt("TutorialStepOne"));
        Assert.False(IsLaserHintShown);

        _pupil.IsImpatient = true;
        FinishTutorial();
    }

    [Fact]
    public void TheLaserLessonFreezesTheBattleWhileNoFingerSteersIt()
    {
        const string Hint = "Move your finger to burn";
        _pupil.PlayUntil(() => IsLaserHintShown);
        Tester.Wait(0.5f);
        Assert.False(Tester.Sees(Hint));
        Assert.Equal(0f, GameTime.Scale);

        // A finger on the field swaps the hand for the written hint and sets time going; lifting
        // it must bring back both the hand and the standstill.
        Tester.Press(new Vector2(540f, 1100f));
        Tester.Wait(0.5f);
        Assert.True(Tester.Sees(Hint));
        Assert.False(IsLaserHintShown);
        Assert.True(GameTime.Scale > 0f);

        Tester.Release();
        Tester.Wait(0.5f);
        Assert.True(IsLaserHintShown);
        Assert.Equal(0f, GameTime.Scale);
    }

    [Fact]
    public void CardsThatOpenBeforeTheFirstPromptCanStillBeChosen()
    {
        _pupil.PlayUntil(() => Waves is { enemyInWave.value: > 0 });

        Tester.EarnCards(bars: 3f);
        Tester.Wait(5f);

        FinishTutorial();
    }

    [Fact]
    public void TheBowIsKeptIfTheGameClosesBeforeItsChestOpens()
    {
        Tester.WriteSave([.. Saves.Veteran, ("TutorialHelperLootBoxOpenBow", 0)]);
        // Stops between two events: the bow is already in the collection, but its chest has not
        // been opened. The restart has to fall in this gap.
        _pupil.PlayUntil(() => Pupil.HasLearnt("TutorialHelperLootBoxOpenBow_bowInCollection"));

        Tester.Restart();

        FinishTutorial();
    }

    [Fact]
    public void TheChestIsTaughtEvenIfACounterOpenedTheShopAtItsBottom()
    {
        Tester.WriteSave([.. Saves.Veteran, ("TutorialHelperLootBoxOpenBow", 0)]);

        Tester.OpenWindow("Get Hard");

        FinishTutorial();
    }

    /// <summary>
    /// Turns "TN03 TN04" into "TE2:TN03" and "TE2:TN04".
    /// </summary>
    private static string[] Steps(string names) => [.. names.Split(' ').Select(name => $"TE2:{name}")];

    /// <summary>
    /// Plays until all lessons are known, within a limit of 6000 seconds, then checks that the bow
    /// is owned and that no hand is left pointing.
    /// </summary>
    private void FinishTutorial(Action? betweenMoves = null)
    {
        _pupil.PlayUntil(
            () =>
            {
                betweenMoves?.Invoke();
                return Pupil.KnowsEverything;
            },
            seconds: 6000f);

        Assert.True(Resolve<UnlockedRewardHandler>().IsThisItemsUnlocked([ItemNameType.Bow]));
        Assert.Null(Fingers.ShownGesture);
    }

    private void AtNewPrompt(Action<Vector2> act)
    {
        // Add is false for a gesture met before. The gesture is stored before the action runs, so
        // a restart inside the action cannot set it off again.
        if (Fingers.ShownGesture is { } gesture && _promptsMet.Add(gesture))
        {
            act(gesture.From);
        }
    }

    private void DoubleClick(Vector2 point)
    {
        Tester.Tap(point);
        Tester.Wait(0.1f);
        Tester.Tap(point);
    }

    private void TakeBreak()
    {
        if (!IsInBattle || Tester.SecondsPlayed < _nextBreak)
        {
            return;
        }

        var areCardsOpen = Contexts.sharedInstance.gameManager.RequireGameManager().isPauseState;
        // Open cards already pause the battle, so idling is enough; otherwise Settings has to be
        // opened. If that tap fails, the time of the next break stays as it was and the next call
        // tries again.
        if (areCardsOpen || new Fingers(Tester).TryTap("Settings"))
        {
            for (var end = Tester.SecondsPlayed + BreakSeconds; Tester.SecondsPlayed < end;)
            {
                Tester.Frame(IdleFrameSeconds);
            }

            // Counted from the end of the break, so the pupil gets three seconds of play before
            // the next one.
            _nextBreak = Tester.SecondsPlayed + SecondsBetweenBreaks;
        }
    }
}
