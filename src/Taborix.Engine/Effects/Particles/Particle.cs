using Taborix.Engine.Graphics;

namespace Taborix.Engine.Effects;

/// <summary>One flying picture. Times are seconds and angles degrees.</summary>
internal struct Particle
{
    /// <summary>The index of the emitter in its recipe.</summary>
    public int Emitter;

    /// <summary>In the world, or from the effect's present place for an attached emitter.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;

    /// <summary>The scale that the effect had at the particle's birth.</summary>
    public float Scale;

    public float Angle;
    public float Spin;

    /// <summary>From 0 to 1: keeps particles from fluttering in step.</summary>
    public float Phase;
}
