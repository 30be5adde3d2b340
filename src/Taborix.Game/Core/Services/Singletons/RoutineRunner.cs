namespace Taborix.Game.Core.Services;

/// <summary>Hosts the routines of battle views, so that they can all be stopped when a level is loaded or left.</summary>
public sealed class RoutineRunner : Singleton<RoutineRunner>;
