namespace Taborix.Game.Core;

/// <summary>The levels in the order in which they are unlocked.</summary>
public sealed class ScenesContainer : IContentAsset<ScenesContainer>, ILevelUnlocker
{
    private readonly List<LevelData> _levels;

    public ScenesContainer(IEnumerable<LevelData> allScenes)
    {
        _levels = [.. allScenes.Where(level => level.SceneTemplate is not null)];
        _levels.ForEach(level => level.SceneUnlocker = this);
    }

    public static string Folder => "config";

    public static ScenesContainer Shipped => ContentLibrary.Current.Load<ScenesContainer>("levels");

    /// <summary>The entries that have a scene to play.</summary>
    public IReadOnlyList<LevelData> Levels => _levels;

    public static ScenesContainer Read(ContentNode node) => new(node.Assets<LevelData>("levels"));

    /// <summary>The level's place among <see cref="Levels"/>, or -1.</summary>
    public int IndexOfScene(LevelData? level) => level is null ? -1 : _levels.IndexOf(level);

    public void TryUnlockNextLevel(LevelData wonLevel)
    {
        if (_levels.SkipWhile(level => level != wonLevel).ElementAtOrDefault(1) is { IsUnlocked: false } next)
        {
            next.IsUnlocked = true;
            next.IsUnlockedForScreenWatch = true;
        }
    }
}
