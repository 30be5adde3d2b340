namespace Taborix.Game.Core;

/// <summary>Gives the current level's waves.</summary>
public interface IWaveConfigPresenter
{
    WaveConfig WaveConfig { get; }
}

/// <summary>Gives the current level's pauses before and between its waves.</summary>
public interface IEnemySpawnConfigPresenter
{
    EnemySpawnerConfig EnemySpawnerConfig { get; }
}

/// <summary>Gives the hero's health in the current level, before any bonus.</summary>
public interface IBaseHealthPresenter
{
    float PlayerBaseHealth { get; }
}
