namespace Taborix.Game.Core;

/// <summary>Says whether a battle is running.</summary>
public interface IGameStatePresenter
{
    bool IsInGameplay { get; }
}
