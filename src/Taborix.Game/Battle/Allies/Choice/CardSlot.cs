using System.Globalization;

namespace SessionWeapon;

/// <summary>Writes what a card of the level-up choice shows onto the entity of its slot.</summary>
public static class CardSlot
{
    /// <summary>Every text of a slot that holds no card.</summary>
    public const string EmptyText = "null";

    /// <summary>The description of a cat that has not joined the battle.</summary>
    public const string NewText = "NEW";

    public static void Fill(GameEntity slot, GameEntity candidate)
    {
        slot.ReplaceSessionWeaponID(candidate.sessionWeaponID.value);
        slot.ReplaceSessionWeaponSprite(candidate.sessionWeaponSprite.value, candidate.sessionWeaponSprite.classValue);
        slot.ReplaceSessionWeaponText(candidate.sessionWeaponText.value);
        Describe(slot, candidate);
        slot.ReplaceWeaponClass(candidate.weaponClass.value);
    }

    public static void Clear(GameEntity slot)
    {
        slot.ReplaceSessionWeaponID(EmptyText);
        slot.ReplaceSessionWeaponSprite(null, null);
        slot.ReplaceSessionWeaponText(EmptyText);
        slot.ReplaceSessionWeaponDescription(EmptyText, EmptyText, EmptyText);
    }

    private static void Describe(GameEntity slot, GameEntity candidate)
    {
        if (candidate.level.value < 0)
        {
            slot.ReplaceSessionWeaponDescription(NewText, "", "");
            return;
        }

        var shownLevel = candidate.level.value + 1;
        var damage = candidate.damage.value;
        var nextDamage = damage + candidate.nextLevelUpgrade.calculateNextLevelDamage(shownLevel + 1);
        slot.ReplaceSessionWeaponDescription(
            $"ATK.{Figure(damage)}", shownLevel.ToString(CultureInfo.InvariantCulture), Figure(nextDamage));
    }

    private static string Figure(float damage) => damage.ToString("#.#", CultureInfo.InvariantCulture);
}
