namespace Taborix.Desktop.World;

/// <summary>Where shadows fall.</summary>
internal static class Sun
{
    /// <summary>Lays every point down on the ground, to the right of it and a little towards the viewer.</summary>
    public static Matrix4x4 OntoGround { get; } = Matrix4x4.Identity with { M21 = 0.36f, M22 = 0f, M23 = -0.2f };
}
