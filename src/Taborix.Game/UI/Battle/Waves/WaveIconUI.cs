namespace Taborix.Game.UI.Battle;

/// <summary>One wave on the panel between waves: its number under a rat, or under the boss.</summary>
public sealed class WaveIconUI(Label number, Image picture) : SceneBehaviour
{
    private const float BounceSeconds = 0.25f;
    private const float BounceScale = 1.2f;

    private Tween? _bounce;

    public void Init(int wave, bool isBoss)
    {
        number.SetNumber(wave);
        picture.Sprite = Sprite.Load(isBoss ? "icons/wave-boss" : "icons/wave-normal");
    }

    public void ActivateWaveIcon(bool active) => Owner.SetActive(active);

    public void Bounce(Action action)
    {
        StopBounce();
        _bounce = new Sequence()
            .Append(Owner.ScaleTo(BounceScale, BounceSeconds).Yoyo(2))
            .Pause(BounceSeconds)
            .Of(Owner)
            .Then(action);
    }

    /// <summary>Ends a bounce without its action.</summary>
    public void StopBounce()
    {
        _bounce?.Kill();
        Owner.LocalScale = Vector3.One;
    }
}
