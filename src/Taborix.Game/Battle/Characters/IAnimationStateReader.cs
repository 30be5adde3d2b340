namespace Taborix.Game.Battle.Characters;

/// <summary>Is told, by name, which states an animator enters and leaves.</summary>
public interface IAnimationStateReader
{
    AnimatorState State { get; }

    void EnteredState(string stateName);

    void ExitedState(string stateName);
}
