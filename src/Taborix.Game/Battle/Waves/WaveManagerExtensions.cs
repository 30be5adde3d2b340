namespace WaveManager;

/// <summary>What the wave manager's entity knows of the current wave.</summary>
public static class WaveManagerExtensions
{
    extension(GameEntity waves)
    {
        public bool IsCurrentLevelEasy => waves.easyLevels.List.Contains(waves.wave.value);

        /// <summary>How many of the wave's enemies have yet to be sent.</summary>
        public int EnemiesLeftToSpawn => waves.maxEnemyInWave.value - waves.enemyInWave.value;

        /// <summary>The sizes of the wave's groups, if it is a scripted one.</summary>
        public List<int>? ScriptedGroups =>
            waves.tutorialWaveGroups.value.Find(script => script.WaveIndex == waves.wave.value)?.Groups;
    }
}
