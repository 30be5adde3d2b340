using Player;
using SessionWeapon.Configs;
using TemplatesProvider;

namespace Taborix.Game.Core;

/// <summary>Loads and unloads a level's scene, and hands that level's configuration to the battle's systems.</summary>
public sealed class LevelPresenter(ScenesContainer scenesContainer)
    : SceneBehaviour,
        IWaveConfigPresenter,
        ISessionWeaponPresenter,
        IEnemySpawnConfigPresenter,
        IPlayerTemplatePresenter,
        ITemplateProviderConfigPresenter,
        IBaseHealthPresenter
{
    private LevelData? _currentLevelData;

    public event Action<Level>? OnLevelLoaded;

    /// <summary>The level that is being played, or was played last.</summary>
    public LevelData CurrentLevelData =>
        _currentLevelData ?? throw new InvalidOperationException("No level has been loaded yet.");

    /// <summary>The place of the current level among <see cref="AllLevels"/>; -1 before the first battle.</summary>
    public int CurrentLevelId => scenesContainer.IndexOfScene(_currentLevelData);

    public IReadOnlyList<LevelData> AllLevels => scenesContainer.Levels;

    public WaveConfig WaveConfig => CurrentLevelData.WaveConfig;

    public SessionWeaponCatalog SessionWeaponCatalog => CurrentLevelData.SessionWeaponCatalog;

    public EnemySpawnerConfig EnemySpawnerConfig => CurrentLevelData.EnemySpawnerConfig;

    public TemplateProviderConfig TemplateProviderConfig => CurrentLevelData.TemplateProviderConfig;

    public Template<PlayerView> PlayerView => CurrentLevelData.PlayerTemplate;

    public float PlayerBaseHealth => CurrentLevelData.PlayerBaseHealth;

    private static LevelLoader Loader => Stage.Current.Levels;

    public void LoadLevel(int index)
    {
        UnloadLevel();
        var levelData = AllLevels[index];
        _currentLevelData = levelData;
        Loader.Load(() => LevelScene.Build(levelData).Owner, () => OnLevelLoaded?.Invoke(Loader.Root!.Find<Level>()!));
    }

    public void UnloadLevel() => Loader.Unload();
}
