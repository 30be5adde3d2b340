namespace WaveManager;

/// <summary>The wave manager's place in the level, where a wave's coins drop until an enemy has died.</summary>
public sealed class WaveManagerView : GameEntityBehaviour;
