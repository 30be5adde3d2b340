namespace SessionWeapon.Configs;

/// <summary>Which of a character's attack clips a weapon plays.</summary>
public enum WeaponAnimationType
{
    Normal = 0,
    Special = 1,
    Special_2 = 2,
    Boss = 3,
}
