namespace States.Components;

/// <summary>The battle is being played.</summary>
[GameManager, Announced(Reach.Self)]
public sealed class GameStateComponent : IGameManagerContextState;

/// <summary>The battle waits for the level-up choice.</summary>
[GameManager, Announced(Reach.Self)]
public sealed class PauseStateComponent : IGameManagerContextState;

/// <summary>The battle is lost.</summary>
[GameManager, Announced(Reach.Self)]
public sealed class DefeatStateComponent : IGameManagerContextState;
