namespace SessionWeapon.Configs;

/// <summary>Which fighter is meant: one of the five cats, or the hero.</summary>
public enum SessionWeaponClass
{
    Hans = 0,
    Jimmy = 1,
    King = 2,
    Tom = 3,
    Eve = 4,
    Player = 5,
}
