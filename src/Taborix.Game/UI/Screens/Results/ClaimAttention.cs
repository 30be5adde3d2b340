/*
 * Alternates a pulse of its owner with a shake of the icon, one second each, in an endless routine
 * that runs from Start until Stop.
 */
namespace UI.Windows.Screens;

/// <summary>Draws the eye to the x2 button: by turns it pulses and its icon shakes.</summary>
public sealed class ClaimAttention(Widget icon) : SceneBehaviour
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.5f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakePixels = 10f;
    private const int ShakeSwingsPerSecond = 50;
    private const float TurnSeconds = 1f;

    /// <summary>
    /// Where the icon rests, noted just before each shake; null until the first one.
    /// </summary>
    private Vector3? _iconHome;

    public void Start()
    {
        // Clears any earlier round, so that two routines never run at once.
        Stop();
        StartRoutine(Beckon());
    }

    public void Stop()
    {
        StopAllRoutines();
        Owner.KillTweens();
        icon.KillTweens();
        // A shake cut short would leave the icon off its place, so it is put back.
        icon.LocalPosition = _iconHome ?? icon.LocalPosition;
    }

    private IEnumerable<Wait> Beckon()
    {
        while (true)
        {
            // Two swings of half a second fill the one-second turn.
            Owner.ScaleTo(PulseScale, PulseSeconds).Yoyo(2).OnRealTime();
            yield return Wait.RealSeconds(TurnSeconds);
            _iconHome = icon.LocalPosition;
            icon.ShakePosition(ShakeSeconds, new Vector3(ShakePixels, ShakePixels, 0f), ShakeSwingsPerSecond)
                .OnRealTime();
            yield return Wait.RealSeconds(TurnSeconds);
        }
    }
}
