namespace Taborix.Game.UI.Kit;

/// <summary>Turns its widget steadily, on real time.</summary>
public sealed class Spinner(float degreesPerSecond) : SceneBehaviour
{
    protected override void OnLateFrame() =>
        Owner.LocalAngles = new Vector3(0f, 0f, GameTime.RealNow * degreesPerSecond % 360f);
}
