namespace Taborix.Engine.Graphics.Models;

/// <summary>How finely a model is built.</summary>
public enum ModelDetail
{
    Battle,

    /// <summary>The parts of the battle model with rounder curves, for large windows and for scenery.</summary>
    Smooth,

    CloseUp,
}
