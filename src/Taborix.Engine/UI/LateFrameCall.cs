using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>Gives a widget a turn at the end of every step in which it is active.</summary>
internal sealed class LateFrameCall(Action call) : SceneBehaviour
{
    protected override void OnLateFrame() => call();
}
