using Taborix.Engine.Scenes;

namespace Taborix.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round the other agents. It always sets out from where the object stands, and
/// while it is disabled it leaves the object alone and is in nobody's way.
/// </summary>
public sealed class NavigationAgent : SceneBehaviour
{
    /// <summary>The highest priority number: that of the agents which give way most readily.</summary>
    public const int LowestPriority = 99;

    // Aiming a little inside the stopping distance makes sure that a test against that distance passes.
    private const float ArrivalMargin = 0.01f;
    private const float StandingWeight = 4;
    private const float RestingSpeed = 0.05f;
    private const float VelocityResponsePerSecond = 14;
    private const float TurnResponsePerSecond = 12;

    // Barred more squarely than this on both sides, an agent waits instead of squeezing in.
    private const float BoxedIn = 0.25f;

    private Vector3? _destination;
    private Vector2 _velocity;
    private float _barredLeft;
    private float _barredRight;

    /// <summary>World units a second. At 0 the agent is frozen: it is not even pushed.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Radius { get; set; } = 0.55f;

    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>An agent that is stopped on its way slides about as far as it walks in this time.</summary>
    public float BrakingSeconds { get; init; }

    /// <summary>Of two agents that jostle, the one with the higher number gives more ground.</summary>
    public int Priority { get; set; } = LowestPriority / 2;

    /// <summary>A stopped agent keeps its destination but does not walk.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The walkable point that the agent heads for; its own place when it has none.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Owner.Position;
        set => _destination = Plane.NearestWalkable(value);
    }

    /// <summary>The distance to the destination along the ground.</summary>
    public float RemainingDistance => Flat(Destination - Owner.Position).Length();

    public bool HasArrived => RemainingDistance <= MathF.Max(StoppingDistance, ArrivalMargin);

    internal bool IsUnderWay => !IsStopped && _destination is not null && !HasArrived;

    /// <summary>For how long others have kept the agent from getting on.</summary>
    internal float HeldUpSeconds { get; set; }

    private static NavigationPlane Plane => Stage.Current.Navigation;

    public void ClearDestination()
    {
        _destination = null;
        _velocity = Vector2.Zero;
    }

    /// <summary>Puts the agent on the nearest walkable point at once, and forgets its destination.</summary>
    public void Warp(Vector3 position)
    {
        ClearDestination();
        Owner.Position = Plane.NearestWalkable(position);
    }

    /// <summary>Shoves the agent along the ground, no further than its edge.</summary>
    public void Shift(Vector3 offset) => Owner.Position = Plane.NearestWalkable(Owner.Position + offset);

    /// <summary>Where the agent would be after this step if nobody pushed it.</summary>
    internal Walker Stride(float seconds, int rank)
    {
        var weight = Radius * Radius * Radius * (2 - ((float)Priority / LowestPriority));
        var walker = new Walker { Position = Flat(Owner.Position), Radius = Radius, Rank = rank };
        if (Speed <= 0)
        {
            return walker;
        }

        if (!IsUnderWay)
        {
            _velocity *= IsStopped && BrakingSeconds > 0 ? MathF.Max(0, 1 - (seconds / BrakingSeconds)) : 0;
            _velocity = _velocity.LengthSquared() > RestingSpeed * RestingSpeed ? _velocity : Vector2.Zero;
            var slid = walker.Position + (_velocity * seconds);
            return walker with { Position = slid, Give = 1 / (weight * StandingWeight) };
        }

        var way = Flat(Destination) - walker.Position;
        var distance = way.Length();
        var heading = way / distance;
        var course = rank > 0 ? heading : Swerve(heading);
        _velocity = Vector2.Lerp(_velocity, course * Speed, MathF.Min(1, VelocityResponsePerSecond * seconds));

        var left = MathF.Min(distance, distance - StoppingDistance + ArrivalMargin);
        var step = _velocity.Length() * seconds >= left ? heading * left : _velocity * seconds;
        return walker with { Position = walker.Position + step, Heading = heading, Give = 1 / weight };
    }

    /// <summary>Takes the place that the crowd has left for the agent.</summary>
    internal void Settle(in Walker walker, Vector3 place, float seconds)
    {
        if (Speed <= 0)
        {
            return;
        }

        (_barredLeft, _barredRight) = (walker.BarredLeft, walker.BarredRight);
        var moved = place - Owner.Position;
        if (moved != Vector3.Zero)
        {
            Owner.Position = place;
        }

        if (walker.Heading == Vector2.Zero)
        {
            HeldUpSeconds = 0;
            return;
        }

        // The wait grows while the agent makes less than half its pace, and shrinks while it makes more.
        HeldUpSeconds = MathF.Max(0, HeldUpSeconds + seconds - (2 * Vector2.Dot(Flat(moved), walker.Heading) / Speed));
        var look = walker.Heading + (_velocity / Speed);
        var facing = Rotations.Facing(new Vector3(look.X, 0, look.Y));
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, facing, MathF.Min(1, TurnResponsePerSecond * seconds));
    }

    protected override void OnEnabled() => Plane.Add(this);

    protected override void OnDisabled()
    {
        ClearDestination();
        Plane.Remove(this);
    }

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Z);

    // Follows the rim of whoever bars the way most squarely, on its free side.
    private Vector2 Swerve(Vector2 heading)
    {
        if (MathF.Min(_barredLeft, _barredRight) > BoxedIn)
        {
            return Vector2.Zero;
        }

        var barred = MathF.Min(1, MathF.Max(_barredLeft, _barredRight));
        var toTheRight = new Vector2(heading.Y, -heading.X);
        return (heading * MathF.Sqrt(1 - (barred * barred)))
            + (toTheRight * (_barredLeft > _barredRight ? barred : -barred));
    }
}
