namespace NegativeZone;

/// <summary>The harmful patch of ground that a projectile leaves where it lands.</summary>
public enum NegativeZoneType
{
    None = 0,
    BurningZone = 1,
}
