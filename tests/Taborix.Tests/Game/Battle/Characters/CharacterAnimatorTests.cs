/*
 * Tests the timing and the states of a fighter's animations on a rat model, without a battle. The
 * constructor builds the animator and subscribes to its events, which write short words into one
 * shared list. Tests start an animation, let seconds pass and compare that list and the current
 * state, so a missing, repeated or early event shows up as a different list.
 */
using SessionWeapon.Configs;
using Taborix.Engine.Animation;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Battle.Characters;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Characters;

public sealed class CharacterAnimatorTests : StageTest
{
    private readonly Animator _animator;
    private readonly CharacterAnimator _rat;
    private readonly List<string> _heard = [];

    public CharacterAnimatorTests()
    {
        Place(new RoutineRunner());
        _animator = Stage.Root.AddModel(Model.Load("rats/base")).Animate();
        _rat = _animator.Owner.Add(new CharacterAnimator(_animator));
        RunFrames();
        _rat.OnMakeAttack += () => _heard.Add("blow");
        _rat.OnDied += () => _heard.Add("died");
        _rat.OnStateExited += state =>
        {
            // Only leaving an attack is noted, so that idle and walking do not clutter the list.
            if (state == AnimatorState.Attack)
            {
                _heard.Add("end");
            }
        };
    }

    /// <summary>
    /// An attack of 2 seconds strikes at half its time and ends at 2, whatever the speed, even 0.
    /// The checks fall 0.05 seconds on either side of both moments.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(4f)]
    public void AnAttackKeepsItsMomentsWhateverTheClipsSpeed(float speed)
    {
        _rat.ChangeSpeed(speed);
        _rat.PlayAttack(WeaponAnimationType.Normal, 2f);

        RunSeconds(0.95f);
        Assert.Empty(_heard);
        RunSeconds(0.1f);
        Assert.Equal(["blow"], _heard);
        RunSeconds(0.9f);
        Assert.Equal(["blow"], _heard);
        RunSeconds(0.1f);
        Assert.Equal(["blow", "end"], _heard);
    }

    [Fact]
    public void ANewAttackRestartsTheClipAndAHitCancelsIt()
    {
        var entries = new List<AnimatorState>();
        _rat.OnStateEntered += entries.Add;

        _rat.PlayAttack(WeaponAnimationType.Normal, 1f);
        RunSeconds(0.3f);
        // The first blow was due at 0.5 and is dropped by the restart at 0.3. The second would
        // fall at 0.8, but the hit comes at 0.6.
        _rat.PlayAttack(WeaponAnimationType.Special, 1f);
        RunSeconds(0.3f);
        _rat.PlayHit();
        RunSeconds(2f);

        Assert.Empty(_heard);
        // Attack appears twice, so a restart counts as a new entry.
        Assert.Equal([AnimatorState.Attack, AnimatorState.Attack, AnimatorState.Unknown, AnimatorState.Idle], entries);
    }

    [Fact]
    public void ACatsAttackReturnsItsBlowAndPlaysOnce()
    {
        // The blow is returned as a time, half of 0.5, for the caller to act on; this kind of
        // attack raises neither of the attack events.
        Assert.Equal(0.25f, _rat.PlayAttack_2(WeaponAnimationType.Normal, 0.5f), 0.001f);
        RunSeconds(0.6f);

        Assert.Empty(_heard);
        Assert.Equal(AnimatorState.Idle, _rat.State);
    }

    /// <summary>
    /// At speed 500 a single step jumps past the end of the clip, and the death must still be
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(500f)]
    public void DeathIsFinalAndReportedOnceEvenWhenAStepSkipsTheClip(float speed)
    {
        _rat.ChangeSpeed(speed);
        _rat.PlayDeath();
        for (var i = 0; i < 4; i++)
        {
            // Neither a hit nor a walk may wake the dead, and dying again must not be reported
            // again.
            _rat.PlayHit();
            _rat.PlayMove();
            RunSeconds(0.5f);
            _rat.PlayDeath();
        }

        Assert.Equal(["died"], _heard);
        Assert.Equal("Death", _animator.State);
    }

    [Fact]
    public void ACheerEndsButADefeatIsHeldAndAWalkerDoesNotCheer()
    {
        _rat.PlayWin(() => _heard.Add("cheered"));
        RunSeconds(2.1f);
        Assert.Equal(AnimatorState.Idle, _rat.State);

        _rat.PlayMove();
        RunFrames();
        // The rat is walking, so the cheer is refused and its callback never runs.
        _rat.PlayWin(() => _heard.Add("cheered on the run"));
        _rat.PlayDefeat(true);
        RunSeconds(5f);

        Assert.Equal(["cheered"], _heard);
        // Five seconds later the defeat still holds, unlike the cheer, which gave way to idle
        // within 2.1.
        Assert.Equal(AnimatorState.Defeat, _rat.State);
    }

    /// <summary>
    /// A last speed of 0 would leave the fighter frozen after Play, so 1 takes its place.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2f, 2f)]
    public void PlayRestoresTheLastSpeedUnlessItWasZero(float last, float expected)
    {
        _rat.ChangeSpeed(last);
        _rat.Pause();
        _rat.Play();

        Assert.Equal(expected, _animator.Speed);
    }

    [Fact]
    public void ADestroyedFighterStrikesNoMore()
    {
        _rat.PlayAttack(WeaponAnimationType.Normal, 1f);
        // Destroyed before the blow at 0.5; the pending attack must go with it.
        _rat.Owner.DestroyNow();
        RunSeconds(2f);

        Assert.Empty(_heard);
    }
}
