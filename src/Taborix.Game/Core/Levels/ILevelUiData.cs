using Taborix.Game.UI.Menu;

namespace Taborix.Game.Core;

/// <summary>What the map shows of a level.</summary>
public interface ILevelUiData
{
    int BestWave { get; }

    int WavesBeforeLevelEnd { get; }

    /// <summary>The best wave and the waves to win, as in "12/30".</summary>
    string CurrentProgressInLocation { get; }

    bool IsUnlocked { get; }

    bool IsCompleted { get; }

    /// <summary>True from the unlock until the player has been told of it.</summary>
    bool IsUnlockedForScreenWatch { get; }

    LevelLogoTemplate LevelUIAnimationTemplate { get; }

    string LevelName { get; }

    /// <summary>Shown on the entry while it is locked.</summary>
    string LevelNameToUnlock { get; }

    /// <summary>Whether the map shows a placeholder in place of the level's own picture.</summary>
    bool FakeLocation { get; }
}
