namespace Taborix.Engine.Navigation;

/// <summary>An agent as the crowd sees it during one step: a disc on the ground with a weight and a heading.</summary>
internal struct Walker
{
    public Vector2 Position;

    /// <summary>The unit direction to the destination; zero for an agent that stands.</summary>
    public Vector2 Heading;

    public float Radius;

    /// <summary>How readily the disc is pushed aside; zero for one that does not move at all.</summary>
    public float Give;

    /// <summary>Of two discs that touch, one of a higher rank is not pushed.</summary>
    public int Rank;

    /// <summary>How squarely the way is barred on each side, from 0 (free) to 1 (dead ahead).</summary>
    public float BarredLeft;

    /// <inheritdoc cref="BarredLeft"/>
    public float BarredRight;
}
