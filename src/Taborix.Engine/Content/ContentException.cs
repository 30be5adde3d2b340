namespace Taborix.Engine.Content;

/// <summary>A fault in a content file; the message names the file, the line and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
