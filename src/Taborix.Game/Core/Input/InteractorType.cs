namespace Loot.Components;

/// <summary>The kinds of thing on the field that answer a tap.</summary>
public enum InteractorType
{
    MainCat = 0,
    SessionWeaponPoint = 1,
    SessionWeapon = 2,
}
