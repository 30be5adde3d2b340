namespace Taborix.Engine.Graphics.Models;

/// <summary>A corner of a mesh at rest.</summary>
/// <param name="Position">Its place in the model.</param>
/// <param name="Normal">The direction that is lit; zero on a part that glows.</param>
/// <param name="Outward">The direction in which the ink line stands off.</param>
/// <param name="Color">Red, green and blue.</param>
/// <param name="Joint">The joint that it follows.</param>
/// <param name="NextJoint">A second joint that it follows in part.</param>
/// <param name="NextShare">How much it follows the second joint, 0 to 1.</param>
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Vector3 Outward, Vector3 Color, int Joint, int NextJoint, float NextShare);
