namespace Taborix.Engine.Audio.Synthesis;

/// <summary>Which side of its cutoff a filter lets through.</summary>
public enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
