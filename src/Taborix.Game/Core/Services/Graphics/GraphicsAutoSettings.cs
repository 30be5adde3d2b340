using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>Turns the shadows off on a machine with little memory.</summary>
public sealed class GraphicsAutoSettings(DeviceFacts device) : SceneBehaviour
{
    private const int MinMegabytesForShadows = 2500;

    protected override void OnCreated()
    {
        Log.Information($"Approx. System Memory: {device.MemoryMegabytes} MB");
        if (device.MemoryMegabytes < MinMegabytesForShadows)
        {
            Stage.Current.ShowsShadows = false;
        }
    }
}
