using Taborix.Engine.Scenes;
using Taborix.Engine.Tweening;

namespace Taborix.Engine.Effects;

/// <summary>Takes an object from the scale it has to another, drawing back a little first, where it stays.</summary>
public sealed class ScaleFeedback(SceneObject target, float scale, float seconds)
    : Feedback(seconds)
{
    private Vector3 _start;

    private protected override void Begin() => _start = target.LocalScale;

    private protected override void Show(float progress) =>
        target.LocalScale = Vector3.Lerp(_start, new Vector3(scale), Ease.InBack.At(progress));
}
