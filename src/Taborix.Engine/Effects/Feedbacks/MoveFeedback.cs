using Taborix.Engine.Scenes;

namespace Taborix.Engine.Effects;

/// <summary>Throws an object from one point of the world to another, in an arc of the given height.</summary>
public sealed class MoveFeedback(SceneObject target, float height, float seconds) : Feedback(seconds)
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    private protected override void Show(float progress) =>
        target.Position = Vector3.Lerp(From, To, progress) + (Vector3.UnitY * (4 * height * progress * (1 - progress)));
}
