/*
 * Joins a level's fixed content with the player's saved progress in it. Read builds the content
 * from a node and derives the save keys from the asset's name; the three savable fields hold the
 * unlock, the notice of it and the best wave. Completion is not saved but worked out from the best
 * wave. After a win, GameCore calls UnlockNextScene, which hands this level to SceneUnlocker.
 */
using _Tools.PersistentValues;
using Player;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.UI.Menu;
using TemplatesProvider;
using UI.ChestUI.ChestConfig;

namespace Taborix.Game.Core;

/// <summary>One level: what it is made of, and how far the player has come in it.</summary>
/// <param name="scenePath">Names the level in the save, so it must never change.</param>
public sealed class LevelData(string scenePath) : IContentAsset<LevelData>, ILevelUiData
{
    /// <summary>
    /// Used when the content gives no wavesToWin.
    /// </summary>
    private const int DefaultWavesToWin = 30;
    private const string UsualLoot = "usual";

    /// <summary>
    /// The key is the prefix plus the path: an asset named forest is saved under
    /// UnlockState_levels/forest. Renaming the asset would therefore lose its progress.
    /// </summary>
    private readonly BoolDataValueSavable _sceneIsUnlocked = new("UnlockState_" + scenePath);
    private readonly BoolDataValueSavable _isUnlockedWatched = new("IsUnlockedWatched_" + scenePath);
    private readonly IntDataValueSavable _bestWave = new("BestWaveOnLevel_" + scenePath);

    public static string Folder => "levels";

    public required LevelLogoTemplate LevelUIAnimationTemplate { get; init; }

    /// <summary>The picture on the screen that announces the level.</summary>
    public required Sprite UnlockedLocationSprite { get; init; }

    /// <summary>The gift for unlocking the level: the first of these that can still be given.</summary>
    public required IReadOnlyList<RewardData> RewardForUnlocked { get; init; }

    public required string LevelName { get; init; }

    public required string LevelNameToUnlock { get; init; }

    public required int WavesBeforeLevelEnd { get; init; }

    public required bool IsUnlockedFromStart { get; init; }

    public required bool FakeLocation { get; init; }

    public required Template<PlayerView> PlayerTemplate { get; init; }

    public required TemplateProviderConfig TemplateProviderConfig { get; init; }

    public required float PlayerBaseHealth { get; init; }

    public required EnemySpawnerConfig EnemySpawnerConfig { get; init; }

    public required WaveConfig WaveConfig { get; init; }

    public PlayerConfig PlayerConfig => PlayerConfig.Load();

    /// <summary>The same in every level: the cats' cards and unlocks are the player's, not a level's.</summary>
    public SessionWeaponCatalog SessionWeaponCatalog => SessionWeaponCatalog.Load();

    /// <summary>The battlefield. An entry without one is left off the map.</summary>
    public required Battlefield? SceneTemplate { get; init; }

    /// <summary>The wave reached in the running battle.</summary>
    public int CurrentWaveInLocation { get; private set; }

    /// <summary>
    /// Clamped on reading, so progress fits the current content: a saved 25 reads as 25 of 30, but
    /// as 20 of 20 if the level is shortened to 20 waves, and the level is then complete.
    /// </summary>
    public int BestWave => Math.Clamp(_bestWave.Value, 0, WavesBeforeLevelEnd);

    public bool IsCompleted => IsReachLastWave(BestWave);

    public string CurrentProgressInLocation => $"{BestWave}/{WavesBeforeLevelEnd}";

    public bool IsUnlocked
    {
        get
        {
            // Reading has a side effect here: a level open from the start saves itself as
            // unlocked, which also overrides a false set earlier.
            if (IsUnlockedFromStart)
            {
                _sceneIsUnlocked.SetAndSave(true);
            }

            return _sceneIsUnlocked.Value;
        }
        set => _sceneIsUnlocked.SetAndSave(value);
    }

    public bool IsUnlockedForScreenWatch
    {
        get => _isUnlockedWatched.Value;
        set => _isUnlockedWatched.SetAndSave(value);
    }

    /// <summary>
    /// Set from outside after reading; while it is null, a win unlocks nothing.
    /// </summary>
    internal ILevelUnlocker? SceneUnlocker { get; set; }

    /// <summary>
    /// Optional entries have fallbacks: no mapEntry means the asset's own name, no unlockRewards an
    /// empty list, no loot the usual set, and no battlefield a null SceneTemplate.
    /// </summary>
    public static LevelData Read(ContentNode node)
    {
        // Loaded once and used twice, for the hero's template and for the map entry.
        var camp = node.Asset<HeroCamp>("camp");
        return new LevelData($"{Folder}/{node.AssetName}")
        {
            LevelUIAnimationTemplate = LevelLogoTemplate.Named(node.Text("mapEntry", node.AssetName), camp),
            UnlockedLocationSprite = Sprite.Load($"map/{node.Text("mapEntry", node.AssetName)}/island"),
            RewardForUnlocked =
                [.. node.Optional("unlockRewards")?.Items.Select(reward => reward.AsAsset<RewardData>()) ?? []],
            LevelName = node.Text("name"),
            LevelNameToUnlock = node.Text("nameToUnlock", ""),
            WavesBeforeLevelEnd = node.Int("wavesToWin", DefaultWavesToWin),
            IsUnlockedFromStart = node.Bool("unlockedFromStart", false),
            FakeLocation = node.Bool("fakeLocation", false),
            PlayerTemplate = camp.Template,
            TemplateProviderConfig = node.Optional("loot")?.AsAsset<TemplateProviderConfig>()
                ?? node.Library.Load<TemplateProviderConfig>(UsualLoot),
            PlayerBaseHealth = node.Float("heroHealth"),
            EnemySpawnerConfig = EnemySpawnerConfig.Read(node["spawner"]),
            WaveConfig = node.Asset<WaveConfig>("waves"),
            SceneTemplate = node.Optional("battlefield")?.AsAsset<Battlefield>(),
        };
    }

    /// <summary>
    /// Kept in memory only; the record is saved separately through SetBestWave.
    /// </summary>
    public void SetCurrentWaveInLocation(int wave) => CurrentWaveInLocation = wave;

    public void SetBestWave(int wave)
    {
        // Compares with the clamped record, so equal or lower waves are not written. With 30 waves
        // to win, wave 31 is stored as 31 while BestWave still reads 30.
        if (wave > BestWave)
        {
            _bestWave.SetAndSave(wave);
        }
    }

    /// <summary>
    /// Reaching the last wave's number is enough: with 30 to win, 29 is false and 30 is true. A
    /// level with zero waves to win counts as complete from the outset.
    /// </summary>
    public bool IsReachLastWave(int wave) => wave >= WavesBeforeLevelEnd;

    public void UnlockNextScene() => SceneUnlocker?.TryUnlockNextLevel(this);
}
