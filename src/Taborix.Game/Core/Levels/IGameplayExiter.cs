namespace Taborix.Game.Core;

/// <summary>The way out of a battle.</summary>
public interface IGameplayExiter
{
    void LoadMenu(bool isFirstLoad = false);
}
