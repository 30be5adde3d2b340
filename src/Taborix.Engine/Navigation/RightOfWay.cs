namespace Taborix.Engine.Navigation;

/// <summary>Lets the agents that were held up longest take turns to shoulder through, so that all arrive.</summary>
internal sealed class RightOfWay
{
    private const float PatienceSeconds = 1.5f;
    private const float SpareSeconds = 1;
    private const int MostHolders = 2;

    // In order of seniority: nothing can hold up the first, so the line always moves on.
    private readonly List<NavigationAgent> _holders = new(MostHolders);
    private NavigationAgent? _timed;
    private float _secondsLeft;

    /// <summary>Zero for an agent that waits its turn; higher for a more senior holder.</summary>
    public int RankOf(NavigationAgent agent)
    {
        for (var place = 0; place < _holders.Count; place++)
        {
            if (ReferenceEquals(_holders[place], agent))
            {
                return MostHolders - place;
            }
        }

        return 0;
    }

    public void Withdraw(NavigationAgent agent)
    {
        _holders.Remove(agent);
        agent.HeldUpSeconds = 0;
        if (ReferenceEquals(agent, _timed))
        {
            _timed = null;
        }
    }

    public void Update(List<NavigationAgent> agents, float seconds)
    {
        for (var place = _holders.Count - 1; place >= 0; place--)
        {
            if (!_holders[place].IsUnderWay)
            {
                Withdraw(_holders[place]);
            }
        }

        TimeFirstHolder(seconds);
        if (_holders.Count < MostHolders && FindLongestHeldUp(agents) is { } next)
        {
            _holders.Add(next);
        }
    }

    // A holder that chases a fleeing target must not keep its turn for ever.
    private void TimeFirstHolder(float seconds)
    {
        if (_holders is not [{ Speed: > 0 } first, ..])
        {
            return;
        }

        if (!ReferenceEquals(first, _timed))
        {
            _timed = first;
            _secondsLeft = (first.RemainingDistance / first.Speed) + SpareSeconds;
        }

        _secondsLeft -= seconds;
        if (_secondsLeft <= 0)
        {
            Withdraw(first);
        }
    }

    private NavigationAgent? FindLongestHeldUp(List<NavigationAgent> agents)
    {
        NavigationAgent? longest = null;
        foreach (var agent in agents)
        {
            if (agent.HeldUpSeconds > (longest?.HeldUpSeconds ?? PatienceSeconds) && RankOf(agent) == 0)
            {
                longest = agent;
            }
        }

        return longest;
    }
}
