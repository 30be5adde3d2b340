namespace Taborix.Engine.Scenes;

/// <summary>The moments at which a behaviour is called.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Start = 4,
    Frame = 8,
    Simulate = 16,
    LateFrame = 32,
    Disabled = 64,
    Destroyed = 128,
}
