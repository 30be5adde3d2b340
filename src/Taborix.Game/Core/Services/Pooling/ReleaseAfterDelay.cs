namespace Taborix.Game.Core.Services;

/// <summary>Calls the return hook of its object's pooled item a while after each activation.</summary>
/// <remarks>It only calls the hook: the item stays active and out of the pool.</remarks>
public sealed class ReleaseAfterDelay(float delay = ReleaseAfterDelay.DefaultDelaySeconds) : SceneBehaviour
{
    private const float DefaultDelaySeconds = 3f;

    private float _delay = delay;
    private Routine? _releaseCor;
    private IPoolable? _poolItem;

    public void SetDelay(float seconds) => _delay = MathF.Max(seconds, 0f);

    protected override void OnStart() => _poolItem = Owner.Find<IPoolable>();

    protected override void OnEnabled()
    {
        if (_delay >= 0f)
        {
            _releaseCor = StartRoutine(CallHookLater());
        }
    }

    protected override void OnDisabled() => _releaseCor?.Stop();

    private IEnumerable<Wait> CallHookLater()
    {
        yield return Wait.Seconds(_delay);
        _poolItem?.OnReturnToPool();
    }
}
