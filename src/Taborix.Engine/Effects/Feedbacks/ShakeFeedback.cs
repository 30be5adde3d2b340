using Taborix.Engine.Scenes;

namespace Taborix.Engine.Effects;

/// <summary>Rattles an object by up to so many units along each axis.</summary>
public class ShakeFeedback(SceneObject? target, Vector3 reach, float seconds) : SwingFeedback(seconds)
{
    // Unrelated rates keep the object from swinging along one line.
    private static readonly Vector3 AxisRates = new(1, 1.31f, 0.77f);

    private protected SceneObject? Target { get; set; } = target;

    private protected override Vector3 Value
    {
        get => Target?.LocalPosition ?? Vector3.Zero;
        set => Target?.LocalPosition = value;
    }

    private protected override Vector3 Swung(Vector3 rest, float radians, float strength) =>
        rest + (Vector3.Sin(AxisRates * radians) * reach * strength);
}
