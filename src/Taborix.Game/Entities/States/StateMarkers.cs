namespace States;

/// <summary>A state of a battle entity, which carries at most one at a time.</summary>
public interface IGameState : IComponent;

/// <summary>A state of the game as a whole, which is in at most one at a time.</summary>
public interface IGameManagerContextState : IComponent;
