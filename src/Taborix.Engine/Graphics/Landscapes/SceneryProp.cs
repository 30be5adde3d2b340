using Taborix.Engine.Graphics.Models;

namespace Taborix.Engine.Graphics.Landscapes;

/// <summary>A model that stands in a scenery and never moves.</summary>
public readonly record struct SceneryProp(Model Model, Matrix4x4 Placement);
