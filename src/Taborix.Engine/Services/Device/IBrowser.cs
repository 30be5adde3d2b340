namespace Taborix.Engine.Services;

/// <summary>Opens web pages outside the game.</summary>
public interface IBrowser
{
    /// <summary>Opens an http or https address; anything else is refused and logged.</summary>
    void Open(string address);
}
