namespace SessionWeapon.Configs;

/// <summary>Whether a cat or an item is still to be won, owned, or in use.</summary>
public enum UnlockState
{
    Locked = 0,
    Available = 1,
    Selected = 2,
}
