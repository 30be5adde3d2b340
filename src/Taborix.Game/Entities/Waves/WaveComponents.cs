namespace WaveManager.Components;

/// <summary>Marks the entity that counts the waves.</summary>
[Game, Unique]
public sealed class WaveManagerComponent : IComponent;

/// <summary>The number of the current wave, from 1.</summary>
[Game, Announced(Reach.Any)]
public sealed class WaveComponent : IComponent
{
    public int value;
}

/// <summary>How the current wave's enemies arrive.</summary>
[Game]
public sealed class WaveTypeComponent : IComponent
{
    public WaveType value;
}

/// <summary>How many numbers the next wave start advances.</summary>
[Game]
public sealed class NextWaveStepComponent : IComponent
{
    public int value;
}

/// <summary>How many times in a row the current type has been drawn again.</summary>
[Game]
public sealed class SimilarWaveCountComponent : IComponent
{
    public float value;
}

/// <summary>The number of enemies in the current wave.</summary>
[Game]
public sealed class MaxEnemyInWaveComponent : IComponent
{
    public int value;
}

/// <summary>The enemies requested so far in the current wave.</summary>
[Game]
public sealed class EnemyInWaveComponent : IComponent
{
    public int value;
}

/// <summary>The mini-bosses requested so far in the current wave.</summary>
[Game]
public sealed class MiniBossInWaveComponent : IComponent
{
    public int value;
}

/// <summary>The enemies killed so far in the current wave.</summary>
[Game, Announced(Reach.Any)]
public sealed class DeathEnemyInWaveComponent : IComponent
{
    public int value;
}

/// <summary>Every enemy requested so far is dead.</summary>
[Game]
public sealed class AllSpawnedEnemiesEliminatedComponent : IComponent;

/// <summary>A wave other than the level's last has ended.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.RemoveFlag, order: 4)]
public sealed class EndWaveComponent : IComponent;

/// <summary>One more than the number of bosses killed in this battle.</summary>
[Game]
public sealed class BossLevelComponent : IComponent
{
    public int value;
}

/// <summary>The current wave's boss has been requested.</summary>
[Game]
public sealed class BossSpawnedComponent : IComponent;

/// <summary>Every how many waves a boss comes.</summary>
[Game]
public sealed class WavesBeforeBossCountComponent : IComponent
{
    public int value;
}

/// <summary>Every how many waves a horde comes.</summary>
[Game]
public sealed class WavesBeforeHordeCountComponent : IComponent
{
    public int value;
}

/// <summary>Into how many groups a group wave is split.</summary>
[Game]
public sealed class GroupsCountInHordeWaveComponent : IComponent
{
    public int value;
}

/// <summary>The easier waves, and by which fractions they spawn more slowly and less.</summary>
[Game]
public sealed class EasyLevelsComponent : IComponent
{
    public List<int> List;
    public float DurationIncreasePercent;
    public float AmountDecreasePercent;
}

/// <summary>The scripted waves.</summary>
[Game]
public sealed class TutorialWaveGroupsComponent : IComponent
{
    public List<TutorialWaveGroups> value;
}

/// <summary>The index of a scripted wave's next group.</summary>
[Game]
public sealed class TutorialStepEnemySpawnComponent : IComponent
{
    public int value;
}
