/*
 * Plays whole battles from a saved game to defeat, victory or an early exit, and checks what
 * carries over to the next one. Tests write a save, start the battle and then either wait idly or
 * call FightUntil, which taps until a condition on the battle's entities holds. NextTap chooses
 * where to tap according to the game state. LeaveAndFightAgain exits through the settings and
 * proves that a new battle starts clean and can be played.
 */
using MoneyHandler;
using Taborix.Engine.Ecs;
using Taborix.Game.Core;
using Taborix.Game.Entities;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Playthroughs;

public sealed class BattlePlaythroughs : Playthrough
{
    /// <summary>
    /// Serves both as the limit for idle waits and as the frame budget of FightUntil.
    /// </summary>
    private const float LongestBattleSeconds = 600f;
    private const int FramesPerTap = 15;
    private const int BossWave = 10;

    /// <summary>The hero aims by himself, and no chest ever lands this far out.</summary>
    private static readonly Vector2 EdgeOfField = new(40f, 1500f);

    /// <summary>
    /// Each condition reads the current contexts when it is called, so the table can be built
    /// before any battle exists.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Moments = new()
    {
        ["in the countdown"] = () => Battle.RequireEnemySpawner().hasTimeBeforeFirstSpawn,
        ["during a blow"] = () => Hero.hasTransitionState && Any(GameMatcher.Enemy),
        ["with an orb in the air"] = () => Any(GameMatcher.Collected),
        ["between two waves"] = () => Waves.deathEnemyInWave.value >= Waves.maxEnemyInWave.value,
        ["as the boss comes"] = () => Any(GameMatcher.Boss),
        ["as the boss falls"] = () => Battle.GetGroup(GameMatcher.Boss) is [{ isStartDeathAnimation: true }],
    };

    /// <summary>
    /// Runs on over all FightUntil calls of a test, so the time limit covers them together rather
    /// than each call alone.
    /// </summary>
    private int _frames;

    /// <summary>
    /// The theory receives names alone, and the test looks up the condition by name.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    private static GameContext Battle => Contexts.sharedInstance.game;

    private static GameEntity Hero => Battle.RequirePlayer();

    private static GameEntity Waves => Battle.RequireWaveManager();

    private int Coins => Resolve<LootService>().GetResourceCount(ResourceType.Soft);

    [Fact]
    public void DoingNothingLosesTheFirstWaveAndLeadsBackToTheMap()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.StartBattle();
        var coinsBefore = Coins;

        Assert.True(Tester.WaitFor(() => Hero.isDeathState, LongestBattleSeconds));
        Play("until \"Defeat\"\nuntil \"Fish Meadow (1/30)\"");

        // Losing the first wave still pays the default wave reward, with no other change to the
        // coins.
        Assert.Equal(coinsBefore + Resolve<LevelPresenter>().WaveConfig.DefaultWaveReward, Coins);
        Play("until \"Tap to continue\"\nwait 0.5\ntap \"Tap to continue\"");
        Tester.StartBattle();
        Assert.Equal(Hero.maxHealth.value, Hero.health.value);
    }

    [Fact]
    public void TappingWinsAShortBattleAndTheVideoDoublesItsCoins()
    {
        Tester.WriteSave(Saves.Champion);
        Tester.StartBattle();
        var coinsBefore = Coins;

        // The opening, a horde, a wave of drawn type and the last boss stand for all thirty.
        foreach (var wave in (int[])[7, 8, 30])
        {
            // The step is a distance from the current wave: from 1 to 7 it is 6, then 1 to reach 8
            // and 22 to reach 30.
            Waves.ReplaceNextWaveStep(wave - Waves.wave.value);
            FightUntil(() => Waves.wave.value == wave);
        }

        FightUntil(Battle.HasWinTimerRunOut);
        // Measured before the result screen is used, so it holds what the battle itself brought
        // in.
        var earned = Coins - coinsBefore;
        Play("until \"Victory!\"\nuntil \"Fish Meadow (MAX)\"\nuntil \"Tap to continue\"");
        // Read again here so that the final check isolates the video, which must add the earned
        // amount once more.
        coinsBefore = Coins;
        Play("tap \"Claim x2\"\nwait 8\ntap \"Tap to continue\"\nwait 1");

        Assert.True(earned > 0);
        Assert.Equal(coinsBefore + earned, Coins);
        Assert.True(Resolve<GameCore>().AllLevels[0].IsCompleted);
    }

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void ABattleCanBeLeftAndTheNextOneStartsAfresh(string moment)
    {
        Tester.WriteSave(Saves.Champion);
        Tester.StartBattle();
        // A step of 9 leads from wave 1 straight to wave 10, so the boss moments come without
        // playing the waves between.
        Waves.ReplaceNextWaveStep(BossWave - 1);
        FightUntil(Moments[moment]);

        LeaveAndFightAgain();
    }

    [Fact]
    public void ABattleCanBeLeftWhileTheHeroFalls()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.StartBattle();
        // The hero is left without taps until he is dying, which catches the exit during his fall.
        Assert.True(Tester.WaitFor(() => Hero.IsDyingOrDead(), LongestBattleSeconds));

        LeaveAndFightAgain();
    }

    private static bool Any(Matcher<GameEntity> matcher) => Battle.GetGroup(matcher).Count > 0;

    private void LeaveAndFightAgain()
    {
        Play("tap \"Settings\"\nwait 0.5\ntap \"Leave\"\nwait 0.5\ntap \"Exit\"");
        Tester.StartBattle();

        // The new battle must begin in wave 1 without spawned enemies or loot from the one just
        // left.
        Assert.Equal((1, 0), (Waves.wave.value, Waves.enemyInWave.value));
        Assert.False(Any(GameMatcher.Enemy) || Any(GameMatcher.SpawnResource));
        // Reaching wave 2 shows that the new battle really runs and was not only reset.
        FightUntil(() => Waves.wave.value == 2);
    }

    /// <summary>
    /// Each pass advances the game by a tap or by a frame. It fails when the frame budget is used
    /// up, with a description of the screen, or when the hero dies, so a battle that hangs cannot
    /// loop for ever.
    /// </summary>
    private void FightUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Assert.True(++_frames < LongestBattleSeconds / Tester.FrameSeconds, Tester.Look());
            Assert.False(Hero.isDeathState, $"The hero fell in wave {Waves.wave.value}.");
            // Every fifteenth pass taps, and the passes between let single frames go by so that
            // the condition is tested often.
            if (_frames % FramesPerTap == 0)
            {
                Tester.Tap(NextTap());
            }
            else
            {
                Tester.Frame();
            }
        }
    }

    /// <summary>
    /// Takes the first card when the game is paused for a choice and presses Done in the creative
    /// state. If the expected caption is not visible yet, the tap goes to the edge of the field.
    /// </summary>
    private Vector2 NextTap() => Contexts.sharedInstance.gameManager.RequireGameManager() switch
    {
        { isPauseState: true } when Tester.Sees("Card 1") => Tester.Locate("Card 1"),
        { isCreativeState: true } when Tester.Sees("Done") => Tester.Locate("Done"),
        _ => EdgeOfField,
    };
}
