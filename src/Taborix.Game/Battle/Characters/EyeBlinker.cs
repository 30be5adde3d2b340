using Taborix.Engine.Graphics.Models;

namespace Taborix.Game.Battle.Characters;

/// <summary>Makes a cat blink slowly for as long as its object is active.</summary>
public sealed class EyeBlinker(ModelRenderer body) : SceneBehaviour
{
    private const float ShutWeight = 100f;

    private Tween? _sequenceEyes;

    /// <summary>The seconds before the eyes start to close.</summary>
    public float EyesClosingDelay { get; init; } = 2f;

    /// <summary>The seconds that the eyes take to close, and again to open.</summary>
    public float ClosingEyesDuration { get; init; } = 0.5f;

    protected override void OnEnabled() => _sequenceEyes = new Sequence()
        .Pause(EyesClosingDelay)
        .Append(Tweens.To(() => body.BlinkWeight, weight => body.BlinkWeight = weight, ShutWeight, ClosingEyesDuration))
        .Yoyo()
        .BoundTo(Owner);

    protected override void OnDisabled()
    {
        _sequenceEyes?.Kill();
        body.BlinkWeight = 0f;
    }
}
