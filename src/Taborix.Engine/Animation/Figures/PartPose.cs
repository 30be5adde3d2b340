namespace Taborix.Engine.Animation.Figures;

/// <summary>How a part stands on its parent: design pixels, degrees counter-clockwise, and two factors.</summary>
internal readonly record struct PartPose(Vector2 Place, float Turn, Vector2 Scale, float Alpha);
