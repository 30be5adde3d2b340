using Taborix.Engine.Content;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>One source of particles in a recipe: when they are born and how they fly.</summary>
internal sealed class Emitter
{
    private const float LongestStepSeconds = 1f / 30f;
    private const float GripOfGround = 0.5f;

    private readonly Nozzle _nozzle;
    private readonly bool _isEven;
    private readonly Spread _life;
    private readonly Spread _speed;
    private readonly Spread _lift;
    private readonly Spread _angle;
    private readonly Spread _spin;
    private readonly float _gravity;
    private readonly float _drag;
    private readonly float _bounce;

    public Emitter(ContentNode node)
    {
        Look = new ParticleLook(node);
        Burst = node.Int("burst", 0);
        Rate = node.Float("rate", 0);
        Delay = node.Float("delay", 0);
        LastBirth = Delay + (Rate > 0 ? node.Float("duration", float.PositiveInfinity) : 0);
        IsAttached = node.Bool("attached", false);
        _nozzle = new Nozzle(node);
        _isEven = node.Bool("even", false);
        _life = Spread.Read(node, "life");
        _speed = Spread.Read(node, "speed", Vector2.Zero);
        _lift = Spread.Read(node, "lift", Vector2.Zero);
        _angle = Spread.Read(node, "angle", Vector2.Zero);
        _spin = Spread.Read(node, "spin", Vector2.Zero);
        _gravity = node.Float("gravity", 0);
        _drag = node.Float("drag", 0);
        _bounce = node.Float("bounce", 0);
        if (Burst <= 0 && Rate <= 0)
        {
            throw node.Error("an emitter needs a burst or a rate");
        }
    }

    public ParticleLook Look { get; }

    /// <summary>How many particles are born together once the delay is over.</summary>
    public int Burst { get; }

    /// <summary>How many particles are born each second from then on.</summary>
    public float Rate { get; }

    public float Delay { get; }

    /// <summary>Seconds from the start of the effect; infinite for an emitter that runs until it is stopped.</summary>
    public float LastBirth { get; }

    public float LongestLife => _life.Most;

    /// <summary>Whether the particles move along with the effect instead of being left behind.</summary>
    public bool IsAttached { get; }

    /// <param name="number">Which of the burst the particle is.</param>
    /// <param name="placement">The effect's placement at the moment of birth.</param>
    /// <param name="isFlat">Whether to keep to the plane of the screen.</param>
    public Particle Bear(int number, in Matrix4x4 placement, bool isFlat)
    {
        var turn = _isEven && Burst > 0 ? (number + (Dice.Cosmetic.Fraction() / 2)) / Burst : Dice.Cosmetic.Fraction();
        var (place, direction) = _nozzle.Pick(turn, isFlat);
        var scale = placement.X.AsVector3().Length();
        return new Particle
        {
            Position = IsAttached ? Vector3.TransformNormal(place, placement) : Vector3.Transform(place, placement),
            Velocity = Vector3.TransformNormal(direction * _speed.Draw(), placement)
                + (Vector3.UnitY * (_lift.Draw() * scale)),
            Color = Look.PickColor(),
            Life = _life.Draw(),
            Size = Look.PickSize(),
            Scale = scale,
            Angle = _angle.Draw(),
            Spin = _spin.Draw(),
            Phase = Dice.Cosmetic.Fraction(),
        };
    }

    /// <summary>Lets time pass for a particle, and tells whether it is still there.</summary>
    public bool Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Life || particle.Scale <= 0)
        {
            return false;
        }

        for (; seconds > 0; seconds -= LongestStepSeconds)
        {
            var step = MathF.Min(seconds, LongestStepSeconds);
            particle.Velocity.Y -= _gravity * particle.Scale * step;
            particle.Velocity /= 1 + (_drag * step);
            particle.Position += particle.Velocity * step;
            if (_bounce > 0 && particle.Position.Y < 0 && particle.Velocity.Y < 0)
            {
                particle.Position.Y = 0;
                particle.Velocity *= new Vector3(GripOfGround, -_bounce, GripOfGround);
                particle.Angle += particle.Spin * particle.Age * (1 - GripOfGround);
                particle.Spin *= GripOfGround;
            }
        }

        return true;
    }
}
