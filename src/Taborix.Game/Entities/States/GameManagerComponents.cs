namespace GameManager.Components;

/// <summary>Marks the entity that carries the state of the game as a whole.</summary>
[GameManager, Unique]
public sealed class GameManagerComponent : IComponent;

/// <summary>A request for the level-up pause.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 11)]
public sealed class PauseGameComponent : IComponent;

/// <summary>A request to go on after the level-up choice.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 12)]
public sealed class ResumeGameComponent : IComponent;

/// <summary>The level-up pause has ended.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 9)]
public sealed class ExitPauseGameComponent : IComponent;

/// <summary>A request to enter placement mode.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 8)]
public sealed class EnterCreativeStateGameComponent : IComponent;

/// <summary>A request to leave placement mode.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 10)]
public sealed class ExitCreativeGameComponent : IComponent;
