namespace Taborix.Engine.Animation;

/// <summary>A state of a controller.</summary>
/// <param name="Name">The name that is reported on entry and exit.</param>
/// <param name="Clips">Its variants; without any, the model stands at rest.</param>
/// <param name="Variant">The number, from 0 to 1, that picks among the clips.</param>
/// <param name="Speed">The number that multiplies its playback speed.</param>
/// <param name="IsFinal">Whether transitions that name no source pass it over.</param>
internal sealed record ControllerState(string Name, List<string> Clips, int Variant, int Speed, bool IsFinal)
{
    /// <summary>The ways out, in order of priority.</summary>
    public List<ControllerTransition> Transitions { get; } = [];
}
