namespace Taborix.Engine.Scenes;

/// <summary>Makes rotations from angles in degrees and from directions, and takes them apart again.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y.</summary>
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    /// <summary>The angles, each from -180 to 180, that give this rotation.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1f, 1f));
        var isVertical = MathF.Abs(matrix.M32) > 0.99999f;
        var yaw = isVertical ? MathF.Atan2(-matrix.M13, matrix.M11) : MathF.Atan2(matrix.M31, matrix.M33);
        var roll = isVertical ? 0f : MathF.Atan2(matrix.M12, matrix.M22);
        return Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll));
    }

    /// <summary>
    /// The upright rotation whose forward axis points along the direction; none for a zero direction.
    /// </summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            level > 0f ? MathF.Atan2(direction.X, direction.Z) : 0f, MathF.Atan2(-direction.Y, level), 0f);
    }

    /// <summary>The direction of unit length, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 0.00001f ? vector / length : Vector3.Zero;
    }
}
