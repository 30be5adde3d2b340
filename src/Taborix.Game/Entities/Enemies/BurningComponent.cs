namespace Debuff.Components;

/// <summary>
/// An enemy on fire: the seconds between hits, of burning left and to the next hit, and each hit's damage.
/// </summary>
[Game, Announced(Reach.Self), Announced(Reach.Self, Change.Removed)]
public sealed class BurningComponent : IComponent
{
    public float intervalTime;
    public float duration;
    public float interval;
    public float damage;
}
