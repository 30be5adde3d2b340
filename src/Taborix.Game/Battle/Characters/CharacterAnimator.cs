using SessionWeapon.Configs;
using Taborix.Engine.Animation;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Game.Core.Services;

namespace Taborix.Game.Battle.Characters;

/// <summary>Drives a fighter's animations, and tells the battle when its blow lands and when it has died.</summary>
public sealed class CharacterAnimator : SceneBehaviour, IAnimationStateReader
{
    private const string MoveFlag = "DoMove";
    private const string AttackFlag = "ToAttack";
    private const string DefeatFlag = "ToDefeat";
    private const string WinFlag = "ToWin";
    private const string DeadFlag = "ToDead";
    private const string HitTrigger = "ToHit";
    private const string AttackSpeed = "AttackSpeed";
    private const string AttackIndex = "AttackIndex";
    private const string DefeatIndex = "DefeatIndex";
    private const string WinIndex = "WinIndex";
    private const string IdleIndex = "IdleIndex";

    private const int VariantCount = 3;
    private const float VariantStep = 0.5f;
    private const float OutcomeSeconds = 2f;

    private readonly Animator _animator;
    private float _newSpeed = 1f;
    private Routine? _attackRoutine;
    private bool _isSessionWeapon;

    public CharacterAnimator(Animator animator)
    {
        _animator = animator;
        animator.ReportStatesTo(this);
        animator.EventReached += OnClipEvent;
    }

    public event Action<AnimatorState>? OnStateEntered;

    public event Action<AnimatorState>? OnStateExited;

    public event Action? OnMakeAttack;

    public event Action? OnDied;

    /// <summary>The state that was entered last.</summary>
    public AnimatorState State { get; private set; }

    /// <summary>
    /// Plays an attack that lasts the given game time, and reports its blow and its end. Pauses and changes of speed
    /// alter the picture only, not those moments.
    /// </summary>
    public void PlayAttack(WeaponAnimationType weaponType, float animationTime)
    {
        var hitMoment = BeginAttack(weaponType, animationTime);
        _attackRoutine?.Stop();
        _attackRoutine = RoutineRunner.Required.StartRoutine(TimeAttack(hitMoment, animationTime));
    }

    /// <summary>Plays an attack for an allied cat, whose systems keep the time; returns when the blow lands.</summary>
    public float PlayAttack_2(WeaponAnimationType weaponType, float animationDuration)
    {
        _isSessionWeapon = true;
        return BeginAttack(weaponType, animationDuration);
    }

    public void SpeedUpAttackAnimation(WeaponAnimationType weaponType, float animationTime)
    {
        if (State == AnimatorState.Attack)
        {
            _animator.SetNumber(AttackSpeed, SelectAnimationClip(weaponType).Length / animationTime);
        }
    }

    public void StopAttack()
    {
        _animator.SetFlag(AttackFlag, false);
        _attackRoutine?.Stop();
    }

    public void PlayHit()
    {
        StopAttack();
        _animator.Trigger(HitTrigger);
    }

    public void PlayDeath()
    {
        StopAttack();
        _animator.SetFlag(DeadFlag, true);
    }

    public void PlayIdle()
    {
        DrawVariant(IdleIndex);
        _animator.SetFlag(MoveFlag, false);
    }

    public void PlayMove() => _animator.SetFlag(MoveFlag, true);

    public void PlayDefeat(bool activate)
    {
        StopAttack();
        DrawVariant(DefeatIndex);
        _animator.SetFlag(DefeatFlag, activate);
        if (Owner.IsActive)
        {
            StartRoutine(LowerLater(DefeatFlag, then: null));
        }
    }

    /// <summary>Cheers for two seconds. A hidden or walking fighter neither cheers nor calls back.</summary>
    public void PlayWin(Action? doOnEndWin = null)
    {
        if (!Owner.IsActive)
        {
            return;
        }

        StopAttack();
        if (State != AnimatorState.Walking)
        {
            DrawVariant(WinIndex);
            _animator.SetFlag(WinFlag, true);
            StartRoutine(LowerLater(WinFlag, doOnEndWin));
        }
    }

    public void Pause() => _animator.Speed = 0f;

    public void Play() => _animator.Speed = _newSpeed == 0f ? 1f : _newSpeed;

    public void ChangeSpeed(float newSpeed) => _animator.Speed = _newSpeed = newSpeed;

    public void EnteredState(string stateName)
    {
        State = StateFor(stateName);
        OnStateEntered?.Invoke(State);
    }

    public void ExitedState(string stateName)
    {
        // The end of an attack is reported by its routine, on the battle's time and not the clip's.
        if (StateFor(stateName) is not AnimatorState.Attack and var state)
        {
            OnStateExited?.Invoke(state);
        }
    }

    // The routine runs on the shared runner, and would otherwise report the blow of a fighter who is gone.
    protected override void OnDestroyed() => _attackRoutine?.Stop();

    private static AnimatorState StateFor(string stateName) => stateName switch
    {
        "Idle" => AnimatorState.Idle,
        "Attack" => AnimatorState.Attack,
        "Move" => AnimatorState.Walking,
        "Defeat" => AnimatorState.Defeat,
        "Win" => AnimatorState.Win,
        _ => AnimatorState.Unknown,
    };

    private float BeginAttack(WeaponAnimationType weaponType, float seconds)
    {
        var clip = SelectAnimationClip(weaponType);
        var speed = clip.Length / seconds;
        _animator.SetFlag(MoveFlag, false);
        _animator.SetNumber(AttackSpeed, speed);
        _animator.SetFlag(AttackFlag, true);
        return clip.TimeOf(nameof(MakeAttack)) / speed ?? seconds / 2f;
    }

    // The attack clips are named so that they sort first.
    private Clip SelectAnimationClip(WeaponAnimationType weaponType)
    {
        var index = weaponType switch
        {
            WeaponAnimationType.Special => 1,
            WeaponAnimationType.Special_2 => 2,
            _ => 0,
        };
        _animator.SetNumber(AttackIndex, index * VariantStep);
        return _animator.Clips[index];
    }

    private IEnumerable<Wait> TimeAttack(float hitMoment, float seconds)
    {
        yield return Wait.Seconds(hitMoment);
        ManualHandleAttack();
        yield return Wait.Seconds(MathF.Max(0f, seconds - hitMoment));
        OnStateExited?.Invoke(AnimatorState.Attack);
    }

    private IEnumerable<Wait> LowerLater(string flag, Action? then)
    {
        yield return Wait.Seconds(OutcomeSeconds);
        _animator.SetFlag(flag, false);
        then?.Invoke();
    }

    private void DrawVariant(string number) =>
        _animator.SetNumber(number, Dice.Cosmetic.Below(VariantCount) * VariantStep);

    private void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(MakeAttack):
                MakeAttack();
                break;
            case nameof(Died):
                Died();
                break;
        }
    }

    private void MakeAttack()
    {
        if (_isSessionWeapon)
        {
            _animator.SetFlag(AttackFlag, false);
        }
    }

    private void Died()
    {
        _animator.SetFlag(DeadFlag, false);
        OnDied?.Invoke();
    }

    private void ManualHandleAttack()
    {
        _animator.SetFlag(AttackFlag, false);
        OnMakeAttack?.Invoke();
    }
}
