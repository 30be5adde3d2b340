namespace WaveManager;

/// <summary>Marks the object under which the hero is created.</summary>
public sealed class PlayerSpawnPointView : SceneBehaviour;
