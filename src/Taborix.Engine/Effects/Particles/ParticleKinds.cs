namespace Taborix.Engine.Effects;

/// <summary>Where particles are born and which way they leave.</summary>
internal enum EmitterShape
{
    /// <summary>Within a ball, outwards.</summary>
    Sphere,

    /// <summary>Within the upper half of a ball, outwards.</summary>
    Dome,

    /// <summary>Within a level circle, outwards.</summary>
    Disc,

    /// <summary>On the rim of a level circle, outwards.</summary>
    Ring,

    /// <summary>Round one direction.</summary>
    Cone,

    /// <summary>Within a box, any way.</summary>
    Box,
}

/// <summary>How a particle's picture is held.</summary>
internal enum ParticleFacing
{
    Camera,

    /// <summary>Flat, under the models.</summary>
    Ground,

    /// <summary>Towards the camera, with the picture's right side leading.</summary>
    Motion,
}
