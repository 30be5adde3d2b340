namespace Taborix.Game.Entities;

/// <summary>A component of the battle's entities, which are all destroyed when the battle is left.</summary>
public sealed class GameAttribute() : ContextAttribute("Game");

/// <summary>A component of the entity that carries the state of the game as a whole.</summary>
public sealed class GameManagerAttribute() : ContextAttribute("GameManager");

/// <summary>A component of the entity that carries the current touch.</summary>
public sealed class InputAttribute() : ContextAttribute("Input");

/// <summary>A component of the camera's entity.</summary>
public sealed class MaintenanceAttribute() : ContextAttribute("Maintenance");
