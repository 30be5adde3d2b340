/*
 * Holds the cats in a fixed order and answers questions about them by scanning that list. Unlock
 * states are read from the cats on each call and not cached here, so results follow every change.
 * SelectWeapon relies on the order to decide which cat leaves a full Pride.
 */
using MoneyHandler;
using Player.Configs;
using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>All the allied cats, in the order in which the menu shows them.</summary>
public sealed class SessionWeaponCatalog(List<SessionWeaponConfig> cats) : IContentAsset<SessionWeaponCatalog>
{
    public static string Folder => "config";

    public IReadOnlyList<SessionWeaponConfig> AllSessionWeapons => cats;

    /// <summary>
    /// Each call builds a new list, so changing the result leaves the catalogue as it was.
    /// </summary>
    public List<SessionWeaponConfig> UnlockedSessionWeapons =>
        cats.FindAll(cat => cat.UnlockState != UnlockState.Locked);

    public int UnlockedWeaponsCount => UnlockedSessionWeapons.Count;

    public int SelectedWeaponsCount => cats.Count(cat => cat.UnlockState == UnlockState.Selected);

    public bool HasWeaponsToUpgrade => cats.Exists(cat => cat.CanBeUpgraded);

    /// <summary>The running game's catalogue.</summary>
    public static SessionWeaponCatalog Load() => ContentLibrary.Current.Load<SessionWeaponCatalog>("gang");

    public static SessionWeaponCatalog Read(ContentNode node) => new(node.Assets<SessionWeaponConfig>("cats"));

    /// <summary>
    /// Gives the first match, or null when no cat has this class.
    /// </summary>
    public SessionWeaponConfig? GetWeapon(SessionWeaponClass weaponClass) => cats.Find(cat => cat.Class == weaponClass);

    public SessionWeaponConfig? GetWeapon(ResourceType card) => cats.Find(cat => cat.ResourceType == card);

    public SessionWeaponConfig? GetNotPrideWeapon() => cats.Find(cat => cat.UnlockState == UnlockState.Available);

    public SessionWeaponConfig? GetSelectedWeapon() => cats.Find(cat => cat.UnlockState == UnlockState.Selected);

    /// <summary>Puts a cat into the Pride; when that is full, its first cat in catalogue order makes room.</summary>
    public void SelectWeapon(SessionWeaponConfig weaponConfig, PlayerConfig playerConfig)
    {
        // Locked cats and those already selected are turned away before anyone is made to leave.
        if (weaponConfig.UnlockState != UnlockState.Available)
        {
            return;
        }

        if (SelectedWeaponsCount >= playerConfig.MaxGangSize)
        {
            // Room is made before the new cat is selected; afterwards, the newcomer could itself
            // be the first selected one and be dropped at once.
            GetSelectedWeapon()?.DeSelectWeapon();
        }

        weaponConfig.SelectWeapon();
    }
}
