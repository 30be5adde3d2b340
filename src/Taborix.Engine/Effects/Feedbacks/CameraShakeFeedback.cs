namespace Taborix.Engine.Effects;

/// <summary>Rattles whichever camera shows the world when the play begins.</summary>
public sealed class CameraShakeFeedback(float reach, float seconds) : ShakeFeedback(null, new Vector3(reach), seconds)
{
    private protected override void Begin()
    {
        base.Begin();
        Target = Stage.Current.Camera?.Owner;
    }
}
