using Taborix.Engine.Graphics;

namespace Taborix.Engine.Navigation;

/// <summary>The open ground at height 0 on which agents walk and make room for one another.</summary>
public sealed class NavigationPlane
{
    private const float DefaultHalfSize = 100;

    // Overlaps melt at this rate, so that a group put down on one spot spreads out instead of bursting.
    private const float PushUnitsPerSecond = 20;

    private readonly List<NavigationAgent> _agents = [];
    private readonly Contacts _contacts = new();
    private readonly RightOfWay _rightOfWay = new();
    private Walker[] _walkers = [];

    /// <summary>The walkable rectangle; its height is ignored.</summary>
    public Bounds Area { get; set; } = new(Vector3.Zero, new Vector3(DefaultHalfSize));

    public Vector3 NearestWalkable(Vector3 point) => Vector3.Clamp(point, Area.Min, Area.Max) with { Y = 0 };

    /// <summary>The nearest walkable point, or null when it is further away than the given distance.</summary>
    public Vector3? NearestWalkable(Vector3 point, float withinDistance)
    {
        var nearest = NearestWalkable(point);
        return Vector3.Distance(nearest, point) <= withinDistance ? nearest : null;
    }

    internal void Add(NavigationAgent agent) => _agents.Add(agent);

    internal void Remove(NavigationAgent agent)
    {
        _agents.Remove(agent);
        _rightOfWay.Withdraw(agent);
    }

    internal void Update(float seconds)
    {
        if (seconds <= 0 || _agents.Count == 0)
        {
            return;
        }

        if (_walkers.Length < _agents.Count)
        {
            _walkers = new Walker[_agents.Count * 2];
        }

        _rightOfWay.Update(_agents, seconds);
        var walkers = _walkers.AsSpan(0, _agents.Count);
        for (var i = 0; i < walkers.Length; i++)
        {
            walkers[i] = _agents[i].Stride(seconds, _rightOfWay.RankOf(_agents[i]));
        }

        _contacts.Resolve(walkers, PushUnitsPerSecond * seconds);
        for (var i = 0; i < walkers.Length; i++)
        {
            var place = NearestWalkable(new Vector3(walkers[i].Position.X, 0, walkers[i].Position.Y));
            _agents[i].Settle(walkers[i], place, seconds);
        }
    }
}
