namespace WaveManager;

/// <summary>A scripted wave, whose groups spawn one after the other.</summary>
public sealed class TutorialWaveGroups
{
    /// <summary>The number of the wave that this script replaces.</summary>
    public required int WaveIndex { get; init; }

    /// <summary>The number of enemies in each group.</summary>
    public required List<int> Groups { get; init; }
}
