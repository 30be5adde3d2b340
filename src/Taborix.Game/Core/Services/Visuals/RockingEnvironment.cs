using Taborix.Engine.Tweening;

namespace Taborix.Game.Core.Services;

/// <summary>Sways, turns and shakes a piece of scenery, starting afresh each time it is enabled.</summary>
public sealed class RockingEnvironment(SceneObject model) : SceneBehaviour
{
    private Routine? _shakeRoutine;

    /// <summary>The local position to move to, and the seconds it takes; none for no move.</summary>
    public (Vector3 Position, float Seconds)? Move { get; init; }

    /// <summary>The local angles to turn by, and the seconds it takes; none for no turn.</summary>
    public (Vector3 Degrees, float Seconds)? Rotate { get; init; }

    /// <summary>Whether move and turn start over from the beginning, instead of going back and forth.</summary>
    public bool IsRestartRotate { get; init; }

    public bool PositionShake { get; init; }

    /// <summary>Has no effect together with <see cref="PositionShake"/>.</summary>
    public bool RotationShake { get; init; }

    /// <summary>The shortest and the longest wait before a shake, in seconds.</summary>
    public Vector2 ShakeDelay { get; init; } = new(1.5f);

    public float ShakeDuration { get; init; } = 0.5f;

    public float Strength { get; init; } = 10f;

    /// <summary>The swings of a shake in one second.</summary>
    public int Vibrato { get; init; } = 50;

    protected override void OnEnabled()
    {
        model.KillTweens();
        if (Move is var (position, moveSeconds))
        {
            Loop(model.MoveLocalTo(position, moveSeconds));
        }

        if (Rotate is var (degrees, turnSeconds))
        {
            Loop(model.RotateLocalBy(degrees, turnSeconds));
        }

        if (PositionShake || RotationShake)
        {
            _shakeRoutine.Stop(this);
            _shakeRoutine = StartRoutine(ShakeNowAndThen());
        }
    }

    private void Loop(Tween tween) => (IsRestartRotate ? tween.Repeat() : tween.Yoyo()).Eased(Ease.Linear);

    private IEnumerable<Wait> ShakeNowAndThen()
    {
        while (true)
        {
            yield return Helper.GetWait(ShakeDelay.RandomValue(Dice.Cosmetic));
            if (PositionShake)
            {
                model.ShakePosition(ShakeDuration, new Vector3(Strength), Vibrato);
            }
            else
            {
                model.ShakeRotation(ShakeDuration, new Vector3(Strength), Vibrato);
            }
        }
    }
}
