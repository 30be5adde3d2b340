namespace Taborix.Engine.Storage;

/// <summary>A save file could be reached, but what it holds is not a sound save.</summary>
public sealed class DamagedSaveException(string message, Exception? cause = null) : IOException(message, cause);
