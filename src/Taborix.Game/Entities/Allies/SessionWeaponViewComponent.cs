namespace SessionWeapon;

/// <summary>The cat's view, which its systems tell to attack, cheer and fall.</summary>
[Game]
public sealed class SessionWeaponViewComponent : IComponent
{
    public SessionWeaponView View;
}
