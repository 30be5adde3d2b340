using Taborix.Engine.Audio;
using Player.Configs;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>
/// Runs a light round the wheel and lands it on what has been bought; the choice itself is already made.
/// </summary>
public sealed class Roulette(Widget projectile) : SceneBehaviour
{
    private const float SpinSeconds = 5f;
    private const float SlowStepSeconds = 0.2f;
    private const float FastStepSeconds = 0.1f;
    private const float BlinkingSeconds = 3f;
    private const float HalfBlinkSeconds = 0.4f;
    private const float FlightSeconds = 2f;

    private static readonly (float Share, float StepSeconds)[] Phases =
        [(0.25f, SlowStepSeconds), (0.5f, FastStepSeconds), (0.25f, SlowStepSeconds)];

    private readonly SoundClip _tick = SoundClip.Named("roulette-tick");
    private IReadOnlyList<StatView> _statViews = [];
    private IReadOnlyList<PerkView> _perkViews = [];
    private int _counter;

    /// <summary>Whether a spin or its landing is under way.</summary>
    public bool IsActiveRoulette { get; private set; }

    private StatView Current => _statViews[_counter % _statViews.Count];

    public void InitRoulette(IReadOnlyList<StatView> statViews, IReadOnlyList<PerkView> perkViews)
    {
        _statViews = statViews;
        _perkViews = perkViews;
        Stop();
    }

    /// <param name="item">What was bought.</param>
    /// <param name="isPerk">Whether to land on a perk slot, and send its star to the perk.</param>
    /// <param name="landed">Called when all is over.</param>
    /// <param name="starLaunched">Called as the star sets off.</param>
    public void StarAnimation(IUpgradeView item, bool isPerk, Action landed, Action starLaunched)
    {
        Stop();
        IsActiveRoulette = true;
        StartRoutine(Spin(isPerk ? LandOnPerk(item, starLaunched) : LandOnStat(item), landed));
    }

    /// <summary>Ends a spin at once, without its callbacks.</summary>
    public void Stop()
    {
        StopAllRoutines();
        IsActiveRoulette = false;
        projectile.Inactive().KillTweens();
        foreach (var tile in _statViews)
        {
            tile.Highlight(false);
        }
    }

    private IEnumerable<Wait> Spin(IEnumerable<Wait> landing, Action landed)
    {
        _counter = 0;
        foreach (var (share, stepSeconds) in Phases)
        {
            for (var end = GameTime.Now + share * SpinSeconds; GameTime.Now <= end; _counter++)
            {
                yield return Wait.For(Light(stepSeconds));
            }
        }

        yield return Wait.For(landing);
        IsActiveRoulette = false;
        landed();
    }

    private IEnumerable<Wait> LandOnStat(IUpgradeView stat)
    {
        for (; Current.StatConfig != stat; _counter++)
        {
            yield return Wait.For(Light(SlowStepSeconds));
        }

        for (var end = GameTime.Now + BlinkingSeconds; GameTime.Now <= end;)
        {
            yield return Wait.RealSeconds(HalfBlinkSeconds);
            yield return Wait.For(Light(HalfBlinkSeconds));
        }
    }

    private IEnumerable<Wait> LandOnPerk(IUpgradeView perk, Action starLaunched)
    {
        for (; Current.StatConfig.UpgradeType != UpgradeType.Perk; _counter++)
        {
            yield return Wait.For(Light(SlowStepSeconds));
        }

        yield return Wait.For(Light(SlowStepSeconds));
        var (slot, tile) = (Current.StarImage, _perkViews.First(view => view.StatConfig == perk));
        projectile.Position = slot.Position;
        projectile.SetActive(true);
        starLaunched();

        // Both ends are read anew each frame: the page may be scrolled, or closed and opened, during the flight.
        var flight = Tweens
            .Progress(FlightSeconds, share => projectile.Position = Vector3.Lerp(slot.Position, tile.Position, share))
            .Eased(Ease.Linear)
            .Of(projectile);
        yield return Wait.Until(() => !flight.IsActive);
        projectile.SetActive(false);
    }

    private IEnumerable<Wait> Light(float seconds)
    {
        Current.Highlight(true);
        MusicManager.PlayGameplaySound(_tick);
        yield return Wait.RealSeconds(seconds);
        Current.Highlight(false);
    }
}
