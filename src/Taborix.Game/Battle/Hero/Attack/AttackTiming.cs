namespace Player;

/// <summary>How perks and passives shorten the hero's attack.</summary>
public static class AttackTiming
{
    /// <summary>The seconds less a share of them. A bonus above 1 stands for 1 plus the share.</summary>
    public static float Cut(float seconds, float bonus) => seconds - (seconds * (bonus > 1f ? bonus - 1f : bonus));
}
