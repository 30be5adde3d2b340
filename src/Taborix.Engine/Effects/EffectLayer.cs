namespace Taborix.Engine.Effects;

/// <summary>The places that effects take in the picture of the world, from back to front.</summary>
public enum EffectLayer
{
    /// <summary>On the ground, under every model.</summary>
    Ground,

    /// <summary>Over the models.</summary>
    Air,

    /// <summary>Over everything else in the world.</summary>
    Overlay,
}
