namespace Taborix.Game.Core.Services;

/// <summary>Hosts the routines of battle views, so that they all stop when a level is loaded or left.</summary>
public sealed class RoutineRunner : Singleton<RoutineRunner>;
