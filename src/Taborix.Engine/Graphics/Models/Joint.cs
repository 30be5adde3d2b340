namespace Taborix.Engine.Graphics.Models;

/// <summary>A point of a model that its parts turn about.</summary>
/// <param name="Name">The name that clips and sockets use.</param>
/// <param name="Parent">The index of the joint it hangs on, always lower than its own; -1 for the root.</param>
/// <param name="Pivot">Its place in the model at rest.</param>
/// <param name="Grip">How a thing that is held here is turned at rest.</param>
/// <param name="Blinks">Whether it is an eye, which a blink squeezes shut.</param>
public sealed record Joint(string Name, int Parent, Vector3 Pivot, Quaternion Grip, bool Blinks)
{
    /// <summary>Takes a held thing from its own space to the model's, at rest.</summary>
    public Matrix4x4 SocketMatrix => Matrix4x4.CreateFromQuaternion(Grip) * Matrix4x4.CreateTranslation(Pivot);
}
