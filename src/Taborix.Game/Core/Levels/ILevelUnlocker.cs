namespace Taborix.Game.Core;

/// <summary>Opens the level that follows one that was won.</summary>
public interface ILevelUnlocker
{
    void TryUnlockNextLevel(LevelData wonLevel);
}
