namespace Projectile;

/// <summary>The pooled view of an arrow, a spear, a bomb or a shot of the hero.</summary>
public abstract class ProjectileView : PoolItem;
